/*
 * Cuts the same picture area into eight different grids and writes a bundle for each. BakeSet
 * turns the outlines of a cut into masks, splits them over two sheets, and describes in
 * posCfg.json where each piece belongs. The bundles share nothing but the output, so they are
 * baked in parallel.
 */
using Marbolette.Bake.Baking;

namespace Marbolette.Bake.Masks;

/// <summary>The mask sets: for each grid a bundle with two sheets of piece shapes and the layout that places them.</summary>
internal sealed class MaskSection : ISection
{
    private const float PixelsPerUnit = 100;

    private static readonly (int Rows, int Columns)[] Grids =
        [(5, 7), (7, 10), (10, 14), (16, 18), (22, 25), (7, 8), (10, 11), (13, 15)];

    public string Name => "masks";

    public IReadOnlyList<string> Sources => [$"{Oven.Tool}/Masks"];

    public void Bake(BakeOutput output) =>
        output.ForEach(Grids.Select(grid => new Cut(grid.Rows, grid.Columns)).ToArray(), SetName, cut => BakeSet(output, cut));

    private static string SetName(Cut cut) => $"mask_{cut.Rows}_{cut.Columns}";

    private static void BakeSet(BakeOutput output, Cut cut)
    {
        var bundle = $"Bundle/{SetName(cut)}";
        var pieces = Enumerable.Range(0, cut.Count).ToArray();
        var masks = Array.ConvertAll(pieces, piece => new PieceMask(cut.Outline(piece)));
        // With an odd count the second sheet gets the extra piece: 35 pieces split into 0 to 16
        // and 17 to 34. Passing the first piece's number lets the sprite names run on across both
        // sheets.
        var half = cut.Count / 2;
        MaskSheet.Write(output, $"{bundle}/tile0", masks[..half], firstPiece: 0);
        MaskSheet.Write(output, $"{bundle}/tile1", masks[half..], firstPiece: half);
        // The three arrays are indexed by piece number, across both sheets. The offset leads from
        // the centre of the cell to the centre of the mask.
        output.WriteJson($"{bundle}/posCfg.json", new
        {
            w = Cut.Width,
            h = Cut.Height,
            hCnt = cut.Rows,
            vCnt = cut.Columns,
            arrPivotOffset = pieces.Select(piece => ToWorld(Middle(masks[piece]) - cut.Centre(piece))),
            arrPivotPos = pieces.Select(piece => ToWorld(cut.Centre(piece))),
            arrTexLBPos = masks.Select(mask => ToWorld(new Vector2(mask.Bounds.Left, mask.Bounds.Bottom))),
        });
    }

    /// <summary>
    /// Knobs and sockets make the mask's bounds uneven about the cell, so this point is usually not
    /// the cell's centre.
    /// </summary>
    private static Vector2 Middle(PieceMask mask) =>
        new Vector2(mask.Bounds.Left + mask.Bounds.Right, mask.Bounds.Top + mask.Bounds.Bottom) / 2;

    /// <summary>In the game's world y grows upwards.</summary>
    private static object ToWorld(Vector2 pixels) => new { x = pixels.X / PixelsPerUnit, y = -pixels.Y / PixelsPerUnit, z = 0 };
}
