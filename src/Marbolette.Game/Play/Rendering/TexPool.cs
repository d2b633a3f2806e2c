namespace Marbolette.Game.Play;

/// <summary>What the board is drawn from: the game's picture, the mask sheets and the one material of all pieces.</summary>
public sealed class TexPool
{
    private HashSet<string> _lstMaskInSec = [];
    private Material? _matAllInOne;

    private TexPool()
    {
    }

    public static TexPool inst { get; } = new();

    /// <summary>The picture, set before the game is joined. The pool owns it.</summary>
    public Texture? texIllumate
    {
        get;
        set
        {
            if (field != value)
                field?.Dispose();
            field = value;
        }
    }

    /// <summary>The masks by piece.</summary>
    public Sprite[] arrJigsawTex { get; private set; } = [];

    public Texture[] arrTexMask { get; private set; } = [];

    /// <summary>By sheet, a copy that carries the picture's pixels, if the load asked for that.</summary>
    public Texture?[] arrTexMix { get; private set; } = [];

    public Bundle? liveBundle { get; set; }

    public Bundle? briefBundle { get; set; }

    /// <summary>Loads a mask set from its bundle, or else from the built-in resources, and frames the picture.</summary>
    public void LoadMaskTex(string name, int cnt, bool premix, Bundle? bundle)
    {
        var sheets = Enumerable.Range(0, cnt).Select(i => MaskSheet.Read(cnt == 1 ? "tile" : $"tile{i}", ReadFile)).ToArray();
        ReleaseSheets();
        arrTexMask = [.. sheets.Select(sprites => sprites[0].Sheet)];
        arrTexMix = [.. sheets.Select(Premix)];
        _lstMaskInSec = [.. sheets.Skip(1).SelectMany(sprites => sprites).Select(sprite => sprite.Name)];
        arrJigsawTex = cnt == 1
            ? sheets[0]
            : [.. sheets.SelectMany(sprites => sprites).OrderBy(sprite => sprite.Name, StringComparer.Ordinal)];
        if (texIllumate is { } picture)
            PhotoUtil.DrawBorder(picture, PhotoUtil.CalBorderSize(picture.Width));
        ClearMat();

        byte[]? ReadFile(string file) => bundle is null ? Resources.ReadBytes($"{name}/{file}") : bundle.ReadBytes(file);

        Texture? Premix(Sprite[] sprites) =>
            premix && texIllumate is { } photo ? PhotoUtil.MixPhoto2Jigsaw(sprites, photo) : null;
    }

    public bool MaskInFirst(string name) => !_lstMaskInSec.Contains(name);

    /// <summary>The material that every piece and shadow shares, made on first use in each game.</summary>
    public Material PieceMatTmp()
    {
        if (_matAllInOne is not null)
            return _matAllInOne;

        _matAllInOne = Material.Load("Material/MaskPieceMatTmp")
            ?? throw new FileNotFoundException("The piece material is missing.");
        if (Photographer.Inst?.texFilm is null)
            Log.Error("main film not been set");
        RefreshMat();
        _matAllInOne.Set("_AlphaTex", arrTexMask[0]);
        _matAllInOne.Set("_AlphaTex2", arrTexMask.ElementAtOrDefault(1));
        return _matAllInOne;
    }

    public void ClearMat() => _matAllInOne = null;

    public void RefreshMat() => _matAllInOne?.Set("_MainTex", Photographer.Inst?.texFilm);

    public void ClearAssetInPlayStage()
    {
        texIllumate = null;
        liveBundle = null;
        ReleaseSheets();
    }

    private void ReleaseSheets()
    {
        foreach (var sheet in arrTexMix.Concat(arrTexMask))
            sheet?.Dispose();
        (arrTexMask, arrTexMix) = ([], []);
    }
}
