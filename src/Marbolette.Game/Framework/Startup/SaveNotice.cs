namespace Marbolette.Game.Framework;

/// <summary>
/// Tells the player that their progress could not be saved: once for each run of failed saves in the background, and
/// whenever a save that they asked for fails. Tells them as well when the data folder was removed and written again.
/// </summary>
public static class SaveNotice
{
    private static int _toldRuns, _toldFailures, _toldRemade;
    private static bool _due;

    /// <summary>The failures counted before the save that the player asked for, and the frame it was asked in.</summary>
    private static (int Failures, int Frame)? _asked;

    /// <summary>
    /// Notes that the player has asked for a save. Its preferences are written at the end of the frame, so its failures
    /// are counted in the next.
    /// </summary>
    public static void OnAskedSave()
    {
        _asked ??= (Disk.Failures, Time.FrameCount);
        Prefs.CommitThisFrame();
    }

    /// <summary>
    /// Whether a notice may open now: not over the opening screen, which closes every other window and comes before the
    /// language, nor over another notice.
    /// </summary>
    internal static bool NothingInTheWay =>
        Scene.Current != SceneName.Preload && !WindowManager.IsOpened(WindowId.PRELOAD) && !WindowManager.IsOpened(WindowId.CONFIRM);

    /// <summary>Opens the notice when one is due and nothing is in its way.</summary>
    internal static void Update()
    {
        if (Prefs.Remade > _toldRemade && NothingInTheWay)
        {
            _toldRemade = Prefs.Remade;
            WinTool.ShowConfirm(GameText.FolderRemade);
            return;
        }

        if (_asked is { } asked)
        {
            if (asked.Frame == Time.FrameCount)
                return;
            _asked = null;
            _due |= Disk.Failures > Math.Max(asked.Failures, _toldFailures);
        }
        _due |= Disk.FailedRuns > _toldRuns;

        if (!_due || !NothingInTheWay)
            return;
        (_due, _toldRuns, _toldFailures) = (false, Disk.FailedRuns, Disk.Failures);
        WinTool.ShowConfirm(GameText.SaveFailed);
    }
}
