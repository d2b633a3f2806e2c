namespace Marbolette.Game.Selection.Dormant;

/// <summary>A small unlock panel of an older layout. Nothing builds it.</summary>
public sealed class UIUnlockLiteFrame : Label
{
    public const string URL = "ui://37b09f24UnlockLiteFrame";
}
