using Marbolette.Local;

namespace Marbolette.Tests.Harness;

/// <summary>What a player does with an ad, and what a test does to the networks.</summary>
public static class AdSteps
{
    private const string Card = "FullScreenCard";

    extension(GameDriver game)
    {
        public bool IsAdShowing => game.IsShown(Card);

        /// <summary>Starts the ad layer without waiting for the lobby to do it, and lets its first loads answer.</summary>
        public void StartAds()
        {
            game.Until(() => AdAgent.inst is not null);
            game.Frame();
            AdAgent.inst.InitAd();
            game.Until(() => AdLabor.hasInit);
            game.Seconds(0.5f);
        }

        /// <summary>Waits for a video, sits through it and closes it. Its callback has run on return.</summary>
        public void WatchVideo() => game.LeaveAd("btnContinue");

        /// <summary>Waits for a full-screen ad and closes it at once, which earns a video no reward.</summary>
        public void CloseAd() => game.LeaveAd("btnClose");

        /// <summary>Sets how one network, or all three, answer from now on. What is loaded stays loaded.</summary>
        public void SetAdNetworks(HouseAnswer answer, float delay = 0.1f, AD_CHANNEL? only = null)
        {
            object[] byChannel = [AdNetworks.Current.Ggo, AdNetworks.Current.Social, AdNetworks.Current.Veltra];
            foreach (var network in byChannel.Cast<HouseNetwork>().Where((_, channel) => only is null || channel == (int)only))
                (network.Answer, network.DelaySeconds) = (answer, delay);
        }

        private void LeaveAd(string button)
        {
            game.Until(() => game.IsAdShowing, limit: 10);
            game.Click($"{Card}/{button}", limit: 6);
            game.Frames(2);
        }
    }
}
