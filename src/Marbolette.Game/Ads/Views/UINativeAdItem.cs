namespace Marbolette.Game.Ads;

/// <summary>A native ad the size of a tile, for lists and the unlock block. It keeps asking until it has one.</summary>
public sealed class UINativeAdItem() : NativeAdFrame(AdSceneName.SCN_NATIVE_CAMOUFLAGE, AdPrefabs.ListItem, NATIVE_STYLE.SMALL)
{
    public const string URL = "ui://37b09f24NativeAdItem";

    private const float RetrySec = 10;
    private const int InPictureListPage = 2;

    public Controller ctrlState => field ??= Controller();

    public Widget adDPIFullFit => field ??= Child<Widget>();

    protected override Widget CoveredArea => adDPIFullFit;

    public static UINativeAdItem FetchItem() => UINativeAdItem.CreateInstance();

    public static void RecycleItem(UINativeAdItem item) => item.Dispose();

    public void ShowAd(bool inPictureList)
    {
        if (inPictureList)
            ctrlState.Index = InPictureListPage;

        this.Every(RetrySec, InitAd);
        InitAd();
    }

    public void InitAd() => FetchAd();

    public void CloseAd()
    {
        Reuse();
        DropAd();
    }

    public void Reuse() => UITimers.Cancel(InitAd);
}
