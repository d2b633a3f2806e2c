namespace Marbolette.Game.Framework;

/// <summary>One row of the window registry.</summary>
/// <param name="skinType">The frame class, whose item is the window's content.</param>
/// <param name="multiOpen">Several may be open at once.</param>
public sealed record WindowInfo(WindowId windowId, string packageName, Type skinType, Type windowType, bool multiOpen);
