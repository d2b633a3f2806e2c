namespace Marbolette.Game.Data;

/// <summary>How a picture is offered. The numbers are the content service's, and are stored.</summary>
public enum SALE_TYPE
{
    NONE,
    UNSALE,

    /// <summary>It costs coins. Every other value counts as free.</summary>
    SALE,
    FREE,

    /// <summary>One of the pictures that are free from the start.</summary>
    INIT,
    EDITOR_FREE,
    SUB_FREE,

    /// <summary>An <see cref="INIT"/> picture once the player has taken it.</summary>
    INIT_SALE,
}
