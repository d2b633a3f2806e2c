namespace Marbolette.Game.Framework.Dormant;

/// <summary>A wait sign on a card. Nothing shows it.</summary>
public sealed class UIWaitingProcessFrame : Component
{
    public const string URL = "ui://37b09f24m7tz46";

    public Widget comProcessing => field ??= Child<Widget>();
}
