/*
 * Starts the shared models and hooks in two stages: OnCreated sets the one flag that others read
 * while being created, and OnStart does the rest. After that it gives the notices their turn each
 * frame. Losing focus schedules notifications and saves the career model's state as a quit would,
 * while regaining it may load or show an advertisement.
 */
namespace Marbolette.Game.Framework;

/// <summary>Loads what must be there before anything shows, and answers the game's focus changes and its quit.</summary>
public sealed class GameInit(MixerGroup musicMixer, MixerGroup sfxMixer) : Behaviour
{
    /// <summary>
    /// PreloadInit reads this flag in its own OnCreated to set up the loader, so OnStart would be
    /// too late.
    /// </summary>
    protected override void OnCreated() => GameCodePioneer();

    protected override void OnStart()
    {
        GameLoop.TargetFrameRate = QualityUtil.StandardFrameRate;
        GameLoop.Host.KeepScreenAwake();
        DailyResetModel.inst.Login();
        SoundTool.inst.musicMixer = musicMixer;
        SoundTool.inst.sfxMixer = sfxMixer;
        RecordModel.inst.InitRecord();
        RmtCfgDef.InitDefault();
        InitUIHooks();
        SoundCache.Init();
        NotificationManager.inst.Init();
    }

    // What the start could not keep is told of before any failed save.
    protected override void OnUpdate()
    {
        // LossNotice returns true only in the frame it opens, which keeps a save notice from
        // opening in that same frame.
        if (!LossNotice.Update())
            SaveNotice.Update();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            OnReturn();
            return;
        }

        NotificationManager.inst.PresetNotify();
        MyCareerModel.inst.OnAppQuit();
    }

    /// <summary>
    /// OnAppQuit also runs at each loss of focus, so it must bear being called repeatedly in one
    /// run.
    /// </summary>
    protected override void OnQuit() => MyCareerModel.inst.OnAppQuit();

    private static void GameCodePioneer() => GlobalDef.useAliyun = AliyunUtil.useAliyun;

    private static void OnReturn()
    {
        var fromAd = AdLabor.CheckBackFromAd();
        if (!fromAd)
            ADTrader.inst.Load(AdSceneName.SCN_INSERT_APP_BACK);

        // Going further needs the main window open and the opening screen gone.
        if (!WindowManager.IsOpened(WindowId.Main) || WindowManager.IsOpened(WindowId.PRELOAD))
            return;
        if (GameUtil.Try2OpenEditorFromShare())
            return;

        if (AdLabor.hasInit && !fromAd && !AnalysticsUtil.isTest && !AdLabor.CheckCauseGameBack())
            AdLabor.ItstFromBack();
    }

    private static void InitUIHooks()
    {
        WindowExtend.calleeWindowOpen = UIStacker.OnWindowOpen;
        WindowExtend.calleeWindowClose = UIStacker.OnWindowClose;
        // One clip serves both the interface and SoundCache.click, which SoundCache.Init does not
        // load itself.
        AssetManager.LoadResource<SoundClip>("Sound/button_click", clip => UISound.Click = SoundCache.click = clip, isAysnc: true);
    }
}
