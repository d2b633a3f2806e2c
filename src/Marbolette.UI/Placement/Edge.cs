namespace Marbolette.UI;

/// <summary>A measure of a widget that can be tied to another's: the four horizontal ones, then the four vertical ones.</summary>
public enum Edge
{
    Left,
    CenterX,
    Right,
    Width,
    Top,
    CenterY,
    Bottom,
    Height,
}
