namespace Marbolette.Game.Framework;

/// <summary>Where a window lies on the stage.</summary>
public enum FitScreen
{
    None,
    Center,
    FullScreen,
}

/// <summary>How a window appears; the directions say where it comes from.</summary>
public enum FadeInType
{
    None,
    ScaleIn,
    UpIn,
    DownIn,
    LeftIn,
    RightIn,
}

/// <summary>How a window disappears; the directions say where it goes.</summary>
public enum FadeOutType
{
    None,
    ScaleOut,
    UpOut,
    DownOut,
    LeftOut,
    RightOut,
    AlphaOut,
}
