namespace Marbolette.Game.Play;

/// <summary>A column and a row of the board's grid, which here goes on beyond the board: a block may hang over an edge.</summary>
public readonly record struct GridPoint(int Col, int Row)
{
    /// <summary>The nearest cell of the board.</summary>
    public int Cell => Math.Clamp(Row, 0, GlobalDef.HCnt - 1) * GlobalDef.VCnt + Math.Clamp(Col, 0, GlobalDef.VCnt - 1);

    /// <summary>How far it lies beyond <see cref="Cell"/>; zero on the board.</summary>
    public GridPoint Overhang => this - Of(Cell);

    /// <summary>Where the pivot of a piece on it lies on the stage.</summary>
    public Vector3 Position => JigsawModel.inst.curCfg.arrPivotPos[Cell]
        + new Vector3(Overhang.Col * GlobalDef.sizePiece.X, -Overhang.Row * GlobalDef.sizePiece.Y, 0);

    public static GridPoint operator +(GridPoint a, GridPoint b) => new(a.Col + b.Col, a.Row + b.Row);

    public static GridPoint operator -(GridPoint a, GridPoint b) => new(a.Col - b.Col, a.Row - b.Row);

    public static GridPoint Of(int cell) => new(cell % GlobalDef.VCnt, cell / GlobalDef.VCnt);

    /// <summary>One cell up, right, down or left, for a direction from 0 to 3.</summary>
    public static GridPoint Step(int direction) => new GridPoint(0, -1).Turned((ORIENT)direction);

    /// <summary>As an offset, turned clockwise.</summary>
    public GridPoint Turned(ORIENT orient) => orient switch
    {
        ORIENT.RIGHT => new(-Row, Col),
        ORIENT.DOWN => new(-Col, -Row),
        ORIENT.LEFT => new(Row, -Col),
        _ => this,
    };

    public override string ToString() => $"({Col}, {Row})";
}
