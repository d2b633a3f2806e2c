namespace Marbolette.Game.Lobby;

/// <summary>A grid of tiles of one size, zoomed so that its columns fill its width.</summary>
public abstract class TileGrid(Vector2 tileSize) : Component
{
    private const int TilesPerLine = 3;
    private const float Gap = 16;

    // The outer tiles line up with the ends of the title bar.
    private const float LeftMargin = 24;
    private const float RightMargin = 31;
    private const float EndMargin = 24;

    public ListView lstPack => field ??= Child<ListView>();

    /// <summary>Sets a list's columns, gaps and scale so that it is <paramref name="width"/> wide, and gives that scale.</summary>
    public static float Zoom(ListView list, float width, int columns, Vector2 tileSize, float endMargin)
    {
        var zoom = (width - LeftMargin - RightMargin - Gap * (columns - 1)) / (columns * tileSize.X);
        list.Scale = new Vector2(zoom);
        list.Set("columns", $"{columns}");
        list.Set("gap", FormattableString.Invariant($"{Gap / zoom},{Gap / zoom}"));
        list.Set("padding", FormattableString.Invariant($"{LeftMargin / zoom},{endMargin / zoom}"));
        list.Width = width / zoom;
        return zoom;
    }

    protected override void OnBuilt()
    {
        Fit();
        Resized += Fit;
    }

    // A much wider window gets more columns, or its tiles would be too tall to browse.
    private void Fit()
    {
        var columns = Math.Max(TilesPerLine, (int)MathF.Round(TilesPerLine * Width / Stage.DesignSize.X));
        lstPack.Height = Height / Zoom(lstPack, Width, columns, tileSize, EndMargin);
    }
}
