/*
 * Runs the start as a chain of callbacks, each step setting off the next. Once shown, the window
 * waits briefly, sets up the language and unpacks files; only then do the slides start and, half a
 * second later, the packages and the lobby scene get queued. The lobby's LOBBY_INITIALIZED message
 * brings up the button and then the click handler. A click and the last tick of the slide timer
 * both end in OnJoinClick, which fades the views out and hands over to the main window.
 */
namespace Marbolette.Game.Framework;

/// <summary>The opening screen. Behind its slide show it loads the texts, the packages and the lobby, which a click then joins.</summary>
public sealed class PreloadWindow : FullScreenWindow<UIPreloadFrame>
{
    private const float InitDelay = 0.1f;
    private const float PackagesDelay = 0.5f;
    private const float JoinButtonDelay = 0.5f;
    private const float CanJoinDelay = 1.1f;
    private const float HintDelay = 5;
    private const float SlideSeconds = 5;
    private const float FadeSeconds = 0.5f;

    private string[] _strSliderName = [];
    private int _sliderLoopIdx;
    /// <summary>
    /// Goes true at the first join and is not reset, so a click and the slide timer cannot both
    /// start the hand-over.
    /// </summary>
    private bool _onJoinGame;

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel.btnJoinGame.Visible = false;
        GameUtil.RandomPlayBgSound();
        this.Listen(MsgType.LOBBY_INITIALIZED, OnLobbyInitialized);
        this.Listen(MsgType.LOBBY_MAIN_OPEN, BringToFront);
    }

    protected override void OnShown() => this.After(InitDelay, OnDelayInit);

    private static void PreLoadUIPackage()
    {
        UITool.RemoveAllPackage();
        // The scene load is pushed last, behind the three packages.
        foreach (var name in new[] { "Common", "Lobby", "GamePlay" })
            CodePipeline.Push4Invoke(() => UITool.LoadUIPackage(name));
        CodePipeline.Push4Invoke(() => Scene.Load(SceneName.Lobby));
    }

    private void OnDelayInit()
    {
        LangueModel.inst.Init();
        WindowManager.CloseAllWindowWithout(WindowId.PRELOAD);
        AndroidStream2Persistent.inst.Unpack(OnInstallUnpacked);
    }

    private void OnInstallUnpacked()
    {
        InitSliderInfo();
        this.After(PackagesDelay, PreLoadUIPackage);
    }

    private void InitSliderInfo()
    {
        _strSliderName = SplashSlider.Slides;
        // With no slides no ticker starts, so nothing joins by itself and the player has to click.
        if (_strSliderName.Length == 0)
            return;
        uiPanel.imgSlide0.FadeIn(_strSliderName[0], fadeType: true, imdtly: true);
        uiPanel.imgLogo.Visible = false;
        // One tick per slide, though the first is already up: with 3 slides, the ticks at 5 and 10
        // seconds show slides 1 and 2, and the one at 15 seconds joins.
        this.Every(SlideSeconds, OnSweepSliderTicker, times: _strSliderName.Length);
    }

    // The two views take turns: the first pans, the second zooms.
    private void OnSweepSliderTicker()
    {
        if (++_sliderLoopIdx == _strSliderName.Length)
        {
            OnJoinClick();
            return;
        }

        var onFirst = _sliderLoopIdx % 2 == 0;
        var (next, last) = onFirst ? (uiPanel.imgSlide0, uiPanel.imgSlide1) : (uiPanel.imgSlide1, uiPanel.imgSlide0);
        next.FadeIn(_strSliderName[_sliderLoopIdx], fadeType: onFirst, imdtly: false);
        last.FadeOut();
    }

    private void OnLobbyInitialized()
    {
        // The slide timer may have joined before the lobby reported; the button and the hint must
        // not come up then.
        if (_onJoinGame)
            return;
        this.After(JoinButtonDelay, OnPopLogo);
        this.After(CanJoinDelay, Change2CanJoin);
    }

    private void OnPopLogo()
    {
        uiPanel.btnJoinGame.Visible = true;
        uiPanel.btnJoinGame.t0.Play();
    }

    private void Change2CanJoin()
    {
        // Clicks count only from here on, 1.1 seconds after the lobby's message, when the button
        // has been on show for 0.6 seconds.
        Clicked += _ => OnJoinClick();
        ThirdInit.inst.Init();
        this.After(HintDelay, OnTipClick2Join);
    }

    private void OnTipClick2Join()
    {
        // The frame was built before the language was known.
        uiPanel.btnJoinTips.Title = GameText.TIPS_47;
        uiPanel.btnJoinTips.Visible = true;
        uiPanel.btnJoinTips.t0.Loop();
    }

    private void OnJoinClick()
    {
        if (_onJoinGame)
            return;
        _onJoinGame = true;

        // The button shows before the services are due to start, and closing the window cancels that timer.
        ThirdInit.inst.Init();
        // Left running, these timers could fade a slide in or bring the hint back during the
        // fade-out.
        UITimers.Cancel(OnSweepSliderTicker);
        UITimers.Cancel(OnTipClick2Join);

        uiPanel.imgLogo.Visible = true;
        uiPanel.btnJoinGame.t1.Play();
        uiPanel.btnJoinTips.t0.Stop();
        foreach (var view in new[] { uiPanel.imgSlide0, uiPanel.imgSlide1 })
            view.FadeTo(0, FadeSeconds).Eased(Ease.Linear);
        // The hand-over hangs on the end of this one fade, which lasts as long as those of the
        // slides.
        uiPanel.btnJoinTips.FadeTo(0, FadeSeconds).Eased(Ease.Linear).OnComplete(JoinGame);
    }

    private void JoinGame()
    {
        Log.Info("JoinGame");
        // The main window opens before this one closes, so there is no moment without either.
        WindowManager.Open(WindowId.Main);
        Close();
    }
}
