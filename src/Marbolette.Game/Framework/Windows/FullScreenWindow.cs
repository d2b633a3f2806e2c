namespace Marbolette.Game.Framework;

/// <summary>A window that fills the stage and hides the full-screen windows under it.</summary>
public abstract class FullScreenWindow<TFrame> : WindowExtend<TFrame>, IOcclusionFullWin
    where TFrame : Component
{
    protected FullScreenWindow() => fitType = FitScreen.FullScreen;

    /// <summary>An override can refresh the UI state and the screen name when the window comes on top.</summary>
    public virtual void OnOcclusUpdate(bool show) => Visible = show;

    public override void Dispose()
    {
        base.Dispose();
        UncoverBeneath();
    }

    /// <summary>Runs once the window is gone.</summary>
    protected virtual void UncoverBeneath() => UIStacker.OcclusionFullWinUpdate(hiddenAll: false);

    // Here, and not in OnInit, so that the subclass has built its views by then.
    protected override void DoShowAnimation()
    {
        UIStacker.OcclusionFullWinUpdate(hiddenAll: false);
        base.DoShowAnimation();
    }
}
