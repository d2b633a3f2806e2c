namespace Marbolette.Game.Framework;

/// <summary>The sign shown while a background job runs.</summary>
public sealed class UIAsyncProcessFrame : Component
{
    public const string URL = "ui://37b09f249d3ownq";

    public Transition tlLoading => field ??= Transition();
}
