namespace Marbolette.Game.Framework;

/// <summary>Sets up the display, the downloads and the windows, and opens the opening screen.</summary>
public sealed class PreloadInit : Behaviour
{
    /// <summary>The package of the opening screen.</summary>
    public const string UIPackage = "Preload";

    protected override void OnCreated()
    {
        QualityUtil.InitDefaultQuality();
        InitLoader();
        WinTool.RegisterWindows();
        NetworkUtil.TellUnreachable = () => WinTool.ShowConfirm(GameText.TIPS_22);
        UIStacker.InitWinPriority();
        Markup.Current = new MyUBBParser();
        CodePipeline.Init();
    }

    // Not through the pipeline, which would leave the first frame on the screen blank. By now the core has started,
    // so the sound and the window hooks are ready for the opening screen.
    protected override void OnStart() => LoadUIPack();

    private static void InitLoader()
    {
        if (GlobalDef.useAliyun)
            LoaderCluster.inst.Init(AliyunUtil.Url2Headers, AliyunUtil.IsUrlRequireHeader);
        else
            LoaderCluster.inst.Init(null, null);
    }

    private static void LoadUIPack() => UITool.LoadUIPackage(UIPackage, () => WindowManager.Open(WindowId.PRELOAD));
}
