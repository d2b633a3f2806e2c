using SkiaSharp;

namespace Marbolette.Game.Data;

/// <summary>Gets pictures and icons ready for those who show them.</summary>
public static class JigsawAssetBroker
{
    /// <summary>Loads the picture of the next game, and calls back at once with whether it is on this machine.</summary>
    public static void GenerateIllumate4Play(string relativePath, Action<bool> callee)
    {
        var texture = JigsawAssetUtil.GenJigsawTexFromCache(relativePath);
        if (texture is not null && GlobalDef.isPad)
        {
            using var uncropped = texture;
            texture = GenIllumate4Pad(uncropped);
        }
        if (texture is not null)
            TexPool.inst.texIllumate = texture;
        callee(texture is not null);
    }

    /// <summary>The middle of a picture, in a tablet's narrower shape.</summary>
    public static Texture GenIllumate4Pad(Texture texRaw)
    {
        var scale = (float)texRaw.Width / GlobalDef.SIZE_STAND_TEX.Width;
        var width = Math.Max(1, (int)(scale * GlobalDef.sizePadTex.Width));
        var height = Math.Clamp((int)(scale * GlobalDef.sizePadTex.Height), 1, texRaw.Height);
        return texRaw.Crop(SKRectI.Create((texRaw.Width - width) / 2, (texRaw.Height - height) / 2, width, height));
    }

    /// <summary>
    /// Calls back with an icon, downloading it if need be and allowed. A failed download never calls back; a refused name
    /// calls back at once with null, since no answer would ever come.
    /// </summary>
    public static void FetchIconTexAsync(string name, Action<Texture?> calleeBack, bool loadFromRemote)
    {
        if (JigsawAssetUtil.IsRefused(name))
        {
            calleeBack(null);
            return;
        }
        var path = GamePath.BRIEF_DIR + name;
        JigsawAssetUtil.FetchTexFromLocal(path, texture =>
        {
            if (texture is not null || !loadFromRemote)
                calleeBack(texture);
            else
                JigsawAssetUtil.DownloadFile(GamePath.PictureUrl(name), OnDownloaded, path);
        });

        void OnDownloaded(byte[]? bytes)
        {
            if (bytes is not null)
                calleeBack(Texture.DecodeLazily(bytes));
        }
    }

    /// <summary>Whether all these picture files ship with the game.</summary>
    public static bool FilesInStreamDir(IEnumerable<string> lstName) =>
        lstName.All(name => JigsawAssetUtil.IsBuiltIn(GamePath.ILLUSTRATION + name));
}
