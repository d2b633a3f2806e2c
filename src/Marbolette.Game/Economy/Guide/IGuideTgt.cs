namespace Marbolette.Game.Economy;

/// <summary>A screen or list item that a click guide points at. It asks for its guide by sending itself with LOBBY_SHOW_GUIDE.</summary>
public interface IGuideTgt
{
    /// <summary>The hint points at this widget's position.</summary>
    Widget? objGuidePos { get; }

    GUIDE_TYPE guideType { get; }
}
