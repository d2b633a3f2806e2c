namespace Marbolette.Bake.Masks;

/// <summary>A picture cut into a grid of interlocking pieces, numbered row by row. Pixels, from the top left.</summary>
internal sealed class Cut
{
    public const int Width = 2000;
    public const int Height = 1440;

    /// <summary>How far an inner corner strays from the grid, as a share of a cell.</summary>
    private const float CornerStray = 0.025f;

    /// <summary>The share of seams that break the pattern of two knobs and two sockets, which gives the rarer shapes.</summary>
    private const float OddSeams = 0.22f;

    private readonly Vector2 _cell;

    // The seams that leave each corner to the right and downwards.
    private readonly Vector2[,][] _rightwards;
    private readonly Vector2[,][] _downwards;

    public Cut(int rows, int columns)
    {
        Rows = rows;
        Columns = columns;
        _cell = new Vector2(Width / (float)columns, Height / (float)rows);
        _rightwards = new Vector2[rows + 1, columns][];
        _downwards = new Vector2[rows, columns + 1][];

        var random = new Random(rows * 100 + columns);
        var corners = new Vector2[rows + 1, columns + 1];
        foreach (var (row, column) in Grid(rows + 1, columns + 1))
            corners[row, column] = new Vector2(Stray(column, columns, random) * Width, Stray(row, rows, random) * Height);

        Vector2[] Join(int row, int column, Vector2 end, bool outer)
        {
            if (outer)
                return [corners[row, column], end];
            var side = ((row + column) % 2 == 0) ^ (random.NextSingle() < OddSeams) ? 1 : -1;
            return Seam.Between(corners[row, column], end, Math.Min(_cell.X, _cell.Y), side, random);
        }

        foreach (var (row, column) in Grid(rows + 1, columns))
            _rightwards[row, column] = Join(row, column, corners[row, column + 1], outer: row % rows == 0);
        foreach (var (row, column) in Grid(rows, columns + 1))
            _downwards[row, column] = Join(row, column, corners[row + 1, column], outer: column % columns == 0);
    }

    public int Rows { get; }

    public int Columns { get; }

    public int Count => Rows * Columns;

    /// <summary>The centre of a piece's cell. Pieces turn about it, so any piece sits centred on any cell at any turn.</summary>
    public Vector2 Centre(int piece) => new Vector2(piece % Columns + 0.5f, piece / Columns + 0.5f) * _cell;

    /// <summary>The piece's outline, clockwise.</summary>
    public Vector2[] Outline(int piece)
    {
        var (row, column) = Math.DivRem(piece, Columns);
        return
        [
            .. _rightwards[row, column],
            .. _downwards[row, column + 1],
            .. Enumerable.Reverse(_rightwards[row + 1, column]),
            .. Enumerable.Reverse(_downwards[row, column]),
        ];
    }

    /// <summary>Where a grid line passes a corner, from 0 to 1. The outer lines stay straight.</summary>
    private static float Stray(int line, int cells, Random random) =>
        (line + (line % cells == 0 ? 0 : (random.NextSingle() * 2 - 1) * CornerStray)) / cells;

    private static IEnumerable<(int Row, int Column)> Grid(int rows, int columns) =>
        Enumerable.Range(0, rows * columns).Select(index => Math.DivRem(index, columns));
}
