namespace Marbolette.Game.Custom;

/// <summary>The editor's colour filters.</summary>
public enum LUT_TYPE
{
    NONE,
    CONTRAIL,
    CUBICLE,
    PALADIN,
    TEIGEN,
    VIREO,
    ZEKE,

    /// <summary>Their number.</summary>
    MAX,
}
