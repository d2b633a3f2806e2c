namespace Marbolette.Game.Lobby;

/// <summary>Keeps a <see cref="UIMainFrameHolder"/> on the stage for as long as the lobby scene lives.</summary>
public sealed class LobbyPanel : Behaviour
{
    private UIMainFrameHolder? _holder;

    protected override void OnStart() => _holder = Stage.Root.Insert(0, UIMainFrameHolder.CreateInstance());

    protected override void OnDestroyed() => _holder?.Dispose();
}
