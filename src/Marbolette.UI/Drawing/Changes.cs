namespace Marbolette.UI;

/// <summary>What has happened to a widget since it was last refreshed.</summary>
[Flags]
internal enum Changes
{
    None = 0,

    /// <summary>It moved, faded, appeared or went; what it shows is the same.</summary>
    Placement = 1,
    Look = 2,

    /// <summary>Something below it changed.</summary>
    Children = 4,
}
