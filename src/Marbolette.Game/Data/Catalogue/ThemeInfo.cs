namespace Marbolette.Game.Data;

/// <summary>A theme: a row of packs. The content service calls it a label.</summary>
public sealed class ThemeInfo
{
    public int id;
    public bool New;
    public float offSaleValue;
    public string name = "";
    public string icon = "";

    /// <summary>Larger comes first. For a daily theme it is the month, as yyyyMM.</summary>
    public int sort;

    public int[] aids = [];

    /// <summary>The theme ships with the game.</summary>
    public bool inDefault;

    public int[]? bfAids;
    public int[] newAids = [];
    public THEME_TYPE type;

    public bool isNew => New;

    /// <summary>Every pack of the theme, in display order.</summary>
    public int[] arrPackId => aids;

    /// <summary>The packs shown in the theme's row on the home wall.</summary>
    public int[]? arrBriefPackId => bfAids;

    public int[] arrNewPackId => newAids;
}
