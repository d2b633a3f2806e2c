namespace Marbolette.Game.Play.Dormant;

/// <summary>A sideways scrolling view whose content follows a drag by a factor of the pointer's travel.</summary>
public class HScrollRect : ScrollView
{
    public HScrollRect() => Axis = Axis.Horizontal;

    /// <summary>How far the content moves for each unit that the pointer travels.</summary>
    public float m_ScrollFactor
    {
        get => DragFactor;
        set => DragFactor = value;
    }
}
