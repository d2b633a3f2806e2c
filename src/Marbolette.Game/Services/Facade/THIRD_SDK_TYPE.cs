namespace Marbolette.Game.Services;

/// <summary>The kinds of outside service. There is no crash reporter and no tracker to start.</summary>
public enum THIRD_SDK_TYPE
{
    TST_SOCIAL = 0,
    TST_CLOUD = 1,
    TST_LOCAL_NOTIFY = 2,
    TST_REGION_ANALYTICS = 4,
    TST_CRASH_REPORT = 5,
    TST_ATTRIBUTION = 6,
    TST_TRACKER = 7,
}
