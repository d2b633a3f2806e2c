namespace Marbolette.Bake.Pictures;

/// <summary>Composes a whole picture, back to front, in named layers.</summary>
internal abstract class Painter(Studio studio) : Motif(studio)
{
    private const int MostAdditions = 80;
    private const int MostVisitsPerCell = 3;

    public abstract void Paint();

    /// <summary>
    /// Paints a layer with a random stream of its own, so that changing it leaves the other layers as they are.
    /// </summary>
    protected void Layer(string name, Action paint)
    {
        Chance.Restart(name);
        Canvas.Fog = 0;
        paint();
        Canvas.Fog = 0;
    }

    /// <summary>
    /// Asks for a motif in the flattest puzzle cell, again and again, until none is under the wanted deviation.
    /// </summary>
    protected void FillQuietCells(float deviation, Action<Vector2> add, Func<Vector2, bool>? where = null)
    {
        var open = PuzzleCell.All.Where(cell => where?.Invoke(cell.Centre) ?? true).ToList();
        var visited = new List<PuzzleCell>();
        while (visited.Count < MostAdditions)
        {
            var quiet = open.Select(cell => (Cell: cell, Deviation: cell.Deviation(Canvas.Bitmap, stride: 3)))
                .Where(measured => measured.Deviation < deviation)
                .OrderBy(measured => measured.Deviation)
                .Select(measured => measured.Cell)
                .ToList();
            if (quiet.Count == 0)
                return;

            var flattest = quiet[0];
            add(flattest.Centre + Chance.Offset(30, 30));
            visited.Add(flattest);
            open = [.. quiet.Where(cell => visited.Count(other => other == cell) < MostVisitsPerCell)];
        }
    }
}
