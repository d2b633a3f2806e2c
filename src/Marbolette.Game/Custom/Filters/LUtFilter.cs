namespace Marbolette.Game.Custom;

/// <summary>Loads the filters' look-up tables, names the filters, and lends out materials that apply them.</summary>
public static class LUtFilter
{
    public const string TableProperty = "_LUtTex";
    public const string IntensityProperty = "_Intensity";
    public const string TurnProperty = "_FlipIdx";

    private static readonly List<Material> _lstMatReuse = [];
    private static readonly Texture?[] _tables = new Texture?[(int)LUT_TYPE.MAX];
    private static Material? _matTmp;
    private static Bundle? _abLUt;

    /// <summary>The filters' full names, which are also those of their tables in the bundle.</summary>
    public static IReadOnlyList<string> LUtNames { get; } =
        ["Normal", "Contrail 35", "Cubicle 99", "Paladin 1875", "Teigen 28", "Vireo 37", "Zeke 39"];

    /// <summary>Calls back with whether the tables are ready. After a failure the next call tries again.</summary>
    public static void AsyncInitResource(calleeBool2Void calleeComplete)
    {
        if (_abLUt is not null)
        {
            calleeComplete(true);
            return;
        }

        JigsawAssetUtil.FetchABFromLocal("Bundle/lut", OnFetched, packWithApp: true);

        void OnFetched(Bundle? bundle)
        {
            _abLUt = bundle;
            calleeComplete(bundle is not null);
        }
    }

    public static string FetchFilterName(LUT_TYPE type) => LUtNames[(int)type].Split(' ')[0];

    public static Material InitMatTmp() =>
        _matTmp ??= Material.Load("Material/LUtFilterMatTmp") ?? new Material(MaterialKind.ColorTable);

    /// <summary>Lends a material, to be given back with <see cref="PushMat"/>.</summary>
    public static Material PopMat(LUT_TYPE type)
    {
        var material = _lstMatReuse.FirstOrDefault() ?? InitMatTmp().Copy();
        _lstMatReuse.Remove(material);
        return AsymbleMat(material, type);
    }

    public static void PushMat(Material? material)
    {
        if (material is not null && !_lstMatReuse.Contains(material))
            _lstMatReuse.Add(material);
    }

    /// <summary>Sets a material to a filter at full strength, unturned. Until the tables are ready it stays as it is.</summary>
    public static Material AsymbleMat(Material material, LUT_TYPE type)
    {
        if (_abLUt is null)
            return material;

        var table = type == LUT_TYPE.NONE ? null : _tables[(int)type] ??= Texture.Decode(_abLUt.ReadBytes(LUtNames[(int)type]));
        material.Set(TableProperty, table);
        material.Set(IntensityProperty, type == LUT_TYPE.NONE ? 0 : 1);
        material.Set(TurnProperty, 0);
        return material;
    }

    /// <summary>What a filter's material makes of one colour, whose channels run from 0 to 1.</summary>
    public static Vector4 LUtColorMix(Vector4 color, Texture texLUt, float intensity) => ColorTable.Map(color, texLUt, intensity);
}
