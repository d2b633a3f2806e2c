namespace Marbolette.Game.Play;

/// <summary>Keeps the play screen on the stage for as long as the game scene lives.</summary>
public sealed class PlayPanel : Behaviour
{
    private UIPlayFrame? _frame;

    // Not sooner: the trays need the pieces, which the play stage makes as it starts.
    protected override void OnStart() => _frame = Stage.Root.Insert(0, UIPlayFrame.CreateInstance());

    // After all that moves a slot, so that no piece is drawn a frame behind its own.
    protected override void OnLateUpdate() => _frame?.frmPieceList.FollowSlots();

    protected override void OnDestroyed() => _frame?.Dispose();
}
