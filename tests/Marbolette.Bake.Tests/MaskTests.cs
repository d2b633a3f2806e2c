/*
 * Checks the baked jigsaw masks by laying their pieces out on the board. Load joins the sprites of
 * two sheets with the positions in the layout file and turns them into Piece records in board
 * pixels, y running down. One test adds up the pieces' alpha over the whole board, the other
 * compares each piece with the cell that its index stands for. The order of the pieces therefore
 * matters: it runs along the rows.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Marbolette.Bake.Tests;

public sealed class MaskTests
{
    private const int Width = 2000;
    private const int Height = 1440;

    public static TheoryData<int, int> Grids => [(5, 7), (7, 10), (10, 14), (16, 18), (22, 25), (7, 8), (10, 11), (13, 15)];

    [Theory]
    [MemberData(nameof(Grids))]
    public void ThePiecesCoverEveryPixelExactlyOnce(int rows, int columns)
    {
        // The sum of alpha at each board pixel, row by row; about 255 means covered once.
        var cover = new int[Width * Height];
        foreach (var (place, _, _, alpha) in Load(rows, columns))
        {
            // Keeps the index below within the board, and stops a piece that sticks out from
            // wrapping onto the next row.
            Assert.True(new SKRectI(0, 0, Width, Height).Contains(place));
            // Alpha runs row by row within the piece: at a width of 50, i = 120 is row 2, column
            // 20.
            for (var i = 0; i < alpha.Length; i++)
                cover[(place.Top + i / place.Width) * Width + place.Left + i % place.Width] += alpha[i];
        }

        // Up to four pieces meet in a pixel, and each is rounded.
        Assert.InRange(cover.Min(), 253, 255);
        Assert.InRange(cover.Max(), 255, 257);
    }

    [Theory]
    [MemberData(nameof(Grids))]
    public void InNameOrderEachSpriteIsAShapeOfItsOwnCentredOnItsCell(int rows, int columns)
    {
        var pieces = Load(rows, columns);

        // Arrays compare by reference, so the alpha is turned into text to compare it by content.
        Assert.Equal(rows * columns, pieces.DistinctBy(piece => Convert.ToBase64String(piece.Alpha)).Count());
        foreach (var (index, (place, pivot, offset, alpha)) in pieces.Index())
        {
            // With 5 rows and 7 columns, index 8 is row 1, column 1, with its centre near (428.6,
            // 432).
            var centre = new Vector2((index % columns + 0.5f) * Width / columns, (index / columns + 0.5f) * Height / rows);
            var middle = new Vector2(place.Left + place.Width / 2f, place.Top + place.Height / 2f);
            Assert.InRange(Vector2.Distance(centre, pivot), 0, 0.01);
            Assert.InRange(Vector2.Distance(middle, pivot + offset), 0, 0.01);
            // The piece must be fully opaque at the centre of its cell, wherever its tabs lie.
            Assert.Equal(255, alpha[((int)centre.Y - place.Top) * place.Width + (int)centre.X - place.Left]);
        }
    }

    /// <summary>Reads a set as the game does: the sprites of both sheets in name order, placed by the layout.</summary>
    private static Piece[] Load(int rows, int columns)
    {
        var bundle = $"Bundle/mask_{rows}_{columns}";
        var layout = Baked.Json($"{bundle}/posCfg.json");
        // "hCnt" holds the number of rows and "vCnt" the number of columns.
        Assert.Equal((Width, Height, rows, columns), (layout.Int("w"), layout.Int("h"), layout.Int("hCnt"), layout.Int("vCnt")));
        // Sorting comes after joining, because a sprite's place in the common order is its index
        // into the layout's arrays.
        var sprites = Sprites($"{bundle}/tile0").Concat(Sprites($"{bundle}/tile1")).OrderBy(sprite => sprite.Name);

        return [.. sprites.Select((sprite, index) =>
        {
            // The layout counts in hundreds of pixels with y pointing up, so (4.2, -4.32) becomes
            // (420, 432).
            Vector2 Pixels(string key) =>
                new Vector2((float)layout[key]![index]!["x"]!, -(float)layout[key]![index]!["y"]!) * 100;
            // This corner is the bottom left one, so the height is taken off to get the top.
            // Rounding removes float error before the cast, which would cut 419.99 to 419.
            var corner = Vector2.Round(Pixels("arrTexLBPos"));
            var place = SKRectI.Create((int)corner.X, (int)corner.Y - sprite.Area.Height, sprite.Area.Width, sprite.Area.Height);
            return new Piece(place, Pixels("arrPivotPos"), Pixels("arrPivotOffset"), sprite.Alpha);
        })];
    }

    private static IEnumerable<(string Name, SKRectI Area, byte[] Alpha)> Sprites(string sheetPath)
    {
        using var sheet = SKBitmap.Decode(Baked.PathOf($"{sheetPath}.png"));
        // Pixels builds a new array at each read, so it is read once per sheet.
        var (pixels, stride) = (sheet.Pixels, sheet.Width);
        foreach (var sprite in Baked.Json($"{sheetPath}.json").Items("sprites"))
        {
            var area = Area(sprite);
            var alpha = Enumerable.Range(0, area.Width * area.Height)
                .Select(i => pixels[(area.Top + i / area.Width) * stride + area.Left + i % area.Width].Alpha);
            yield return (sprite.Text("name"), area, [.. alpha]);
        }
    }

    private static SKRectI Area(JsonNode sprite) =>
        SKRectI.Create(sprite.Int("x"), sprite.Int("y"), sprite.Int("width"), sprite.Int("height"));

    private sealed record Piece(SKRectI Place, Vector2 Pivot, Vector2 Offset, byte[] Alpha);
}
