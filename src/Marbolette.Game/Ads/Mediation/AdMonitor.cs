/*
 * Keeps the shared show state that other ad rules read. Units' shows and closes move the counters
 * and times, which AdLabor uses to hold interstitials back. Groups stamp their cool-down value
 * when built, shown and closed, and ADSceneBase asks InGlobalGroupShowCD before it picks a group.
 */
namespace Marbolette.Game.Ads;

/// <summary>Counts what is showing and has shown, and keeps the groups' cool-downs. Times are in real seconds.</summary>
public static class AdMonitor
{
    // By cool-down value: all groups with the same value cool down together.
    private static readonly Dictionary<int, float> _dictGlobalGroupLastShowSec = [];

    public static int VideoShowingCnt { get; set; }

    public static int InterstitialShowingCnt { get; set; }

    public static float LastVideoOpenSec { get; set; }

    public static float LastVideoCloseSec { get; set; }

    public static float LastItstOpenSec { get; set; }

    public static float LastItstCloseSec { get; set; }

    public static int VideoShowedCnt { get; private set; }

    public static int InterstitialShowedCnt { get; private set; }

    public static int NativeShowedCnt { get; private set; }

    private static float Now => ADUtil.realtimeSinceStartup;

    /// <summary>
    /// Native ads only add to their total, and types not listed, such as banners, change nothing.
    /// </summary>
    public static void OnUnitShow(AD_TYPE type)
    {
        switch (type)
        {
            case AD_TYPE.INTERSTITIAL or AD_TYPE.NATIVE_INTERSTITIAL:
                InterstitialShowingCnt++;
                InterstitialShowedCnt++;
                LastItstOpenSec = Now;
                break;
            case AD_TYPE.VIDEO:
                VideoShowingCnt++;
                VideoShowedCnt++;
                LastVideoOpenSec = Now;
                break;
            case AD_TYPE.NATIVE:
                NativeShowedCnt++;
                break;
        }
    }

    /// <summary>
    /// Must pair with OnUnitShow: a count left above zero makes AdLabor hold back its
    /// interstitials.
    /// </summary>
    public static void OnUnitClose(AD_TYPE type)
    {
        switch (type)
        {
            case AD_TYPE.INTERSTITIAL or AD_TYPE.NATIVE_INTERSTITIAL:
                InterstitialShowingCnt--;
                LastItstCloseSec = Now;
                break;
            case AD_TYPE.VIDEO:
                VideoShowingCnt--;
                LastVideoCloseSec = Now;
                break;
        }
    }

    /// <summary>Keeps a new group from showing until twice its cool-down has passed since start-up.</summary>
    public static void OnGroupInit(int itvSec) => Stamp(itvSec, itvSec);

    public static void OnGroupShow(int itvSec) => Stamp(itvSec, Now);

    /// <summary>
    /// Stamps again, so time on screen does not use up the cool-down. With 30 seconds, a show at
    /// 100 that closes at 125 blocks until 155.
    /// </summary>
    public static void OnGroupClose(int itvSec) => Stamp(itvSec, Now);

    /// <summary>
    /// Values below 1 mean no cool-down. A value never stamped reads as 0, so it blocks until the
    /// clock itself reaches itvSec.
    /// </summary>
    public static bool InGlobalGroupShowCD(int itvSec) =>
        itvSec >= 1 && Now - _dictGlobalGroupLastShowSec.GetValueOrDefault(itvSec) < itvSec;

    /// <summary>Starts every cool-down at <paramref name="sec"/>, or now with -1.</summary>
    public static void SetGlobalGroupShowSec(float sec)
    {
        // Only values already stamped are reset. The keys are copied first because Stamp writes to
        // the same dictionary.
        foreach (var itvSec in _dictGlobalGroupLastShowSec.Keys.ToArray())
            Stamp(itvSec, sec == -1 ? Now : sec);
    }

    public static void Reset()
    {
        VideoShowingCnt = InterstitialShowingCnt = VideoShowedCnt = InterstitialShowedCnt = NativeShowedCnt = 0;
        LastVideoOpenSec = LastVideoCloseSec = LastItstOpenSec = LastItstCloseSec = 0;
        _dictGlobalGroupLastShowSec.Clear();
    }

    private static void Stamp(int itvSec, float time)
    {
        if (itvSec >= 1)
            _dictGlobalGroupLastShowSec[itvSec] = time;
    }
}
