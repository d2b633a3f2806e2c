/*
 * Divides the wall into a grid of 11 by 8 cells, where a Block names a square of cells and knows
 * its centre in the picture. PaintTiles fills the cells outside the panel with small and large
 * tiles. PaintPanel then draws one picture across the nine cells left free and glazes it tile by
 * tile. Tiles supplies both the finished tiles and the bare glaze.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A wall of odd tiles, large and small, round a panel painted with lemons.</summary>
internal sealed class TileWallPainter(Studio studio) : Painter(studio)
{
    private const int Columns = 11, Rows = 8;
    private const float Pitch = Width / (float)Columns;

    private static readonly Block Panel = new(4, 2, 3);
    /// <summary>
    /// These blocks must not overlap each other or the panel, since only single tiles are checked
    /// for that. Together they take 33 of the 88 cells and leave 55 small ones.
    /// </summary>
    private static readonly Block[] LargeTiles =
        [new(1, 1, 2), new(8, 0, 2), new(0, 5, 2), new(8, 4, 2), new(3, 6, 2), new(6, 6, 2)];

    private readonly Tiles _tiles = new(studio);

    public override void Paint()
    {
        Canvas.Rect(0, 0, Width, Height, 0xa89c88);
        Layer("tiles", PaintTiles);
        Layer("panel", PaintPanel);
    }

    private void PaintTiles()
    {
        var small = Enumerable.Range(0, Columns * Rows)
            .Select(index => new Block(index % Columns, index / Columns, 1))
            .Where(tile => !LargeTiles.Append(Panel).Any(block => block.Covers(tile)));
        foreach (var block in small.Concat(LargeTiles))
            _tiles.Paint(block.Centre, block.Span * Pitch);
    }

    private void PaintPanel()
    {
        // Makes the panel 600 units wide with its origin at the centre, so each of its tiles is
        // 200 units, the size Glaze draws for.
        using var placed = Canvas.Placed(Panel.Centre, Panel.Span * Pitch / 600);
        Canvas.Rect(-298, -298, 596, 596, Palette.Accents[0]);
        // At 45 degrees a distance of 345 is 244 along each axis, so a radius of 48 reaches 292
        // and stays inside the edge at 298.
        foreach (var angle in Around(4, PI / 4))
            new Rosettes(Studio).Paint(new Spot(Direction(angle) * 345, 48), 24, Palette.Accents, Palette.Light);
        Canvas.Fill(Scalloped(Origin, 292, 28, 16), Palette.Accents[1]);
        Canvas.Dot(Origin, 262, Palette.Accents[3]);
        Canvas.Dot(Origin, 254, Palette.Light);
        PaintLemonBough();
        foreach (var index in Enumerable.Range(0, Panel.Span * Panel.Span))
        {
            // Runs from -1 to 1 in each direction. The placement is undone at the end of each
            // pass, so the shifts do not add up.
            using var tile = Canvas.Placed(Xy(index % Panel.Span - 1, index / Panel.Span - 1) * 200);
            _tiles.Glaze();
        }
    }

    private void PaintLemonBough()
    {
        var foliage = new Foliage(Studio);
        foreach (var seed in Seeds(22))
            foliage.Leaf(seed * 135, seed.Angle() + Chance.Spread(.7f), 120, 27, Green(Chance.Next()), Chance.Spread(.5f));
        foreach (var centre in Points((-90, -70), (80, -60), (0, 95)))
            new Fruit(Studio).Citrus(new Spot(centre, 72), Fruit.Lemon);
        foreach (var centre in Points((0, -165), (-140, 70), (150, 75), (0, -5)))
            new Blooms(Studio).Blossom(new Spot(centre, 34), White);
    }

    private readonly record struct Block(int Column, int Row, int Span)
    {
        /// <summary>
        /// Moves the grid up by half of what it exceeds the picture's height, so top and bottom
        /// rows are cut equally.
        /// </summary>
        public Vector2 Centre => Xy(Column + Span / 2f, Row + Span / 2f) * Pitch - Xy(0, (Rows * Pitch - Height) / 2);

        /// <summary>
        /// Looks only at the tile's own column and row, which is enough for a span of 1.
        /// </summary>
        public bool Covers(Block tile) =>
            tile.Column >= Column && tile.Column < Column + Span && tile.Row >= Row && tile.Row < Row + Span;
    }
}
