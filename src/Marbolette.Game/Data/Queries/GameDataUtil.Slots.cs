namespace Marbolette.Game.Data;

// The slots through which screens reach the career and the play records. Until their owner starts they know nothing.
public static partial class GameDataUtil
{
    public static Func<int, bool> calleeHasPassed = _ => false;

    public static Action<int> calleePictureImpression = _ => { };
    public static Func<int, bool> calleePictureHasImped = _ => false;
    public static Action<int> calleePackageImpression = _ => { };
    public static Func<int, bool> calleePackageHasImped = _ => false;
    public static Func<int, bool> calleePackageNewExpired = _ => false;

    public static Action<int> calleeCltPicture = _ => { };
    public static Action<int> calleeUnCltPicture = _ => { };
    public static Func<int, bool> calleeHasCltPicture = _ => false;
    public static Func<int> calleeCltCnt = () => 0;

    public static Action<int> calleePackClick = _ => { };
    public static Func<int, int> calleePackClickTimes = _ => 0;
    public static Action<int, string> calleeCachePackIcon = (_, _) => { };
    public static Func<int, string?> calleeFetchPackIcon = _ => null;

    /// <summary>Keeps a picture's record on this machine, so that it is known at the next start.</summary>
    public static Action<PictureInfo> calleeCachePicture = _ => { };
}
