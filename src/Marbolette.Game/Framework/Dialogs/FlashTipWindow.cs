namespace Marbolette.Game.Framework;

/// <summary>A short tip that takes no clicks and goes away by itself.</summary>
public sealed class FlashTipWindow : WindowExtend<UIFlashTipFrame>
{
    private const float ShownSeconds = 1.3f;
    private const float FadingSeconds = 1.2f;

    /// <summary>The least room between the tip and a dialog, or the window's edge.</summary>
    private const float Clearance = 12;

    private readonly string content;

    /// <summary>How long a tip that is to be read stays before it fades; none for the usual short stay.</summary>
    private readonly float? _readingSeconds;

    /// <summary>Where the layout puts the tip.</summary>
    private float _usualY;

    private int _openedInFrame;
    private float _seenSeconds;

    /// <param name="untilRead">
    /// The tip tells the player why something was refused. It stays by its length, and its time runs only while the game
    /// has the focus, since a file dialog or another program may still lie over the window when it opens.
    /// </param>
    public FlashTipWindow(string content, bool untilRead = false)
    {
        this.content = content;
        _readingSeconds = untilRead ? ReadingTime.Of(content) : null;
        fitType = FitScreen.FullScreen;
        SortOrder = StageLayers.Tips;
        Touchable = false;
    }

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.Touchable = false;
        uiPanel.txtTips.Value = content;
        _usualY = uiPanel.tip.Y;
        uiPanel.tlFadeIn.Play();
        _openedInFrame = Time.FrameCount;
        if (_readingSeconds is null)
            this.After(ShownSeconds, FadeOut);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        KeepClearOfDialogs();
        CountReading();
    }

    private void CountReading()
    {
        if (_readingSeconds is not { } reading || _seenSeconds >= reading || Time.FrameCount == _openedInFrame)
            return;
        if (GameLoop.HasFocus)
            _seenSeconds += Time.UnscaledDelta;
        if (_seenSeconds >= reading)
            FadeOut();
        else
            GameLoop.WantFrameIn(reading - _seenSeconds);
    }

    private void FadeOut()
    {
        uiPanel.tFadeOut.Play();
        this.After(FadingSeconds, Close);
    }

    // A dialog may open while the tip is up. Where one would lie under the tip, the tip goes into the band above it, or
    // below it where that band is too low.
    private void KeepClearOfDialogs()
    {
        var tip = uiPanel.tip;
        var (height, usual) = (uiPanel.imgBG.Height, _usualY + tip.Height / 2);
        var (top, bottom) = (usual - height / 2 - Clearance, usual + height / 2 + Clearance);
        var dialogs = Stage.Root.Children.OfType<WindowExtend>()
            .Where(window => window != this && window.IsCentred && window.IsShownOnStage && window.Content is not null)
            .Select(window => (Top: (Stage.Height - window.Content!.Height) / 2, Bottom: (Stage.Height + window.Content!.Height) / 2))
            .Where(dialog => dialog.Top < bottom && dialog.Bottom > top)
            .ToList();

        var middle = usual;
        if (dialogs.Count > 0)
        {
            var (above, below) = (dialogs.Min(dialog => dialog.Top), dialogs.Max(dialog => dialog.Bottom));
            var room = height + 2 * Clearance;
            if (above >= room)
                middle = above / 2;
            else if (Stage.Height - below >= room)
                middle = (below + Stage.Height) / 2;
        }
        tip.Y = _usualY + middle - usual;
    }
}
