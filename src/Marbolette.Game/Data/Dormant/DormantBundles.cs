namespace Marbolette.Game.Data.Dormant;

/// <summary>
/// Loaders for a live picture's bundle and for a bundle of icons. The game ships neither, and nothing calls them.
/// </summary>
public static class DormantBundles
{
    extension(JigsawAssetBroker)
    {
        public static void GenerateBundle4Play(string relativePath, Action<bool> callee, bool packWithApp) =>
            JigsawAssetUtil.FetchABFromLocal(
                relativePath, bundle => callee((TexPool.inst.liveBundle = bundle) is not null), packWithApp);

        public static void InitBriefBundle(string relativePath)
        {
            if (Resources.OpenBundle(relativePath) is { } bundle)
                TexPool.inst.briefBundle = bundle;
            else
                Log.Error("brief bundle no found");
        }
    }
}
