namespace Marbolette.Game.Ads.Dormant;

/// <summary>Operations of the ad host that nothing calls.</summary>
public static class AdAgentExtras
{
    extension(AdAgent agent)
    {
        /// <summary>Logs an event instead of sending it.</summary>
        public void CollectAdData(
            string strEvent, string source, string unit, string reason, double loadSec, long game, long fcnt, long ftotal) =>
            Log.Info(
                $"CollectAdData e: [{strEvent}] source: [{source}] unit: [{unit}] reason: [{reason}] " +
                $"loadSec: [{loadSec}] game: [{game}] fcnt: [{fcnt}] ftotal: [{ftotal}]");

        public void MarkGroupsOnCD() => AdMonitor.SetGlobalGroupShowSec(-1);

        public void InitBannerRotatedable() => agent.CanRotatedBanner = true;
    }
}
