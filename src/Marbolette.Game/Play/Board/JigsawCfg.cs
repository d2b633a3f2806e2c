using System.Text.Json;

namespace Marbolette.Game.Play;

/// <summary>The layout of a mask set. Positions are in world units from the picture's top left, with y upward.</summary>
public sealed class JigsawCfg
{
    private static readonly JsonSerializerOptions _json = new() { IncludeFields = true, PropertyNameCaseInsensitive = true };

    /// <summary>The picture's size in pixels.</summary>
    public int w, h;

    /// <summary>The rows and the columns.</summary>
    public int hCnt, vCnt;

    /// <summary>By piece: from its pivot to the centre of its mask.</summary>
    public Vector3[] arrPivotOffset = [];

    /// <summary>By cell: where the pivot of a piece on it lies.</summary>
    public Vector3[] arrPivotPos = [];

    /// <summary>By piece: the bottom-left corner of its mask in the picture.</summary>
    public Vector3[] arrTexLBPos = [];

    public static JigsawCfg Parse(string json) => JsonSerializer.Deserialize<JigsawCfg>(json, _json) ?? new JigsawCfg();
}
