namespace Marbolette.Game.Play;

/// <summary>Keeps the play screen on the stage for as long as the game scene lives.</summary>
public sealed class PlayPanel : Behaviour
{
    private UIPlayFrame? _frame;

    // Not sooner: the trays need the pieces, which the play stage makes as it starts.
    protected override void OnStart() => _frame = Stage.Root.Insert(0, UIPlayFrame.CreateInstance());

    // After all that moves a slot, so that no piece is drawn a frame behind its own.
    protected override void OnLateUpdate() => _frame?.frmPieceList.FollowSlots();

    // A flower still in the air flies inside the screen, under its menu, and must leave the window manager with it.
    protected override void OnDestroyed()
    {
        WindowManager.Close(WindowId.FLOWER_FLY);
        _frame?.Dispose();
    }
}
