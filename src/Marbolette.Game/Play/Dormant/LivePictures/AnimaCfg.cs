using System.Globalization;

namespace Marbolette.Game.Play.Dormant;

/// <summary>Marks an animated part of a live picture with the pieces that release it.</summary>
/// <param name="strPieceIdxs">The pieces' indices, separated by commas.</param>
public sealed class AnimaCfg(string? strPieceIdxs, bool hasInternalState) : Behaviour
{
    public int[] arrPieceIdx { get; } = string.IsNullOrEmpty(strPieceIdxs)
        ? []
        : [.. strPieceIdxs.Split(',').Select(idx => int.Parse(idx, CultureInfo.InvariantCulture))];

    /// <summary>It has a clip for each <see cref="ANM_STATE"/>. Otherwise its one clip is just switched on.</summary>
    public bool hasInternalState { get; } = hasInternalState;

    /// <summary>It has been released.</summary>
    public bool runtimed { get; set; }

    public Flipbook Animation => Entity.Get<Flipbook>() ?? throw new InvalidOperationException($"'{Entity.Name}' has no clips.");
}
