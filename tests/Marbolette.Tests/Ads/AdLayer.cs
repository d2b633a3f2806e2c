using Marbolette.Local;

namespace Marbolette.Tests.Ads;

/// <summary>The ad layer without the rest of the game, on a configuration that has a scene for every kind of unit.</summary>
internal static class AdLayer
{
    public static string EveryKind =>
        File.ReadAllText(Path.Join(Repository.Root, "tests", "Marbolette.Tests", "Ads", "EveryKind.json"));

    public static ADUnitBase Unit(string code) => ADUnitBase.FetchUnit(code)!;

    extension(GameDriver game)
    {
        /// <summary>Starts the layer on the built-in configuration.</summary>
        public void StartLayer()
        {
            game.PrepareWindows();
            game.StartServices();
            RmtCfgDef.InitDefault();
            AdNetworks.Current = HouseNetwork.CreateAll();
            new Entity("AdAgent").Add<AdAgent>();
            game.StartAds();
        }

        /// <summary>Starts afresh with <see cref="EveryKind"/>, and with networks that answer.</summary>
        public void DeployEveryKind()
        {
            if (!AdLabor.hasInit)
                game.StartLayer();

            game.SetAdNetworks(HouseAnswer.Fill);
            ADTrader.inst.Deploy(EveryKind);
            game.Seconds(0.5);
            game.ForgetEvents();
        }

        public void LoadAds(params string[] scenes)
        {
            foreach (var scene in scenes)
                ADTrader.inst.Load(scene);

            game.Seconds(0.6);
        }

        /// <summary>The units that have reported an event, in order.</summary>
        public string UnitsIn(string adEvent) => string.Join(' ', game.Events(adEvent).Select(line => line["unit"]));

        /// <summary>Loads a scene, and gives the result that it reported.</summary>
        public string? Check(string scene)
        {
            ADTrader.inst.Load(scene);
            return game.Events(AD_UNIT_EVT.CHECK)[^1]["reason"];
        }
    }
}
