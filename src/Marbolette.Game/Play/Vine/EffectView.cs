namespace Marbolette.Game.Play;

/// <summary>A small ornament with one animation. Only layouts create and play these.</summary>
public abstract class EffectView : Component
{
    public Transition t0 => field ??= Transition();
}

/// <summary>Sparkles that twinkle about whatever they lie over.</summary>
public sealed class UIShingEffect : EffectView
{
    public const string URL = "ui://36y9pv8tr3501u";
}

/// <summary>The vine's pot.</summary>
public sealed class UIdi : EffectView
{
    public const string URL = "ui://36y9pv8tl575e2";
}

/// <summary>A leaf to the right of the stem.</summary>
public sealed class UIsy1 : EffectView
{
    public const string URL = "ui://36y9pv8tw2kahk";
}

/// <summary>A leaf to the left of the stem.</summary>
public sealed class UIsy1_1 : EffectView
{
    public const string URL = "ui://36y9pv8tw2kahn";
}

/// <summary>A small leaf to the right.</summary>
public sealed class UIsy2 : EffectView
{
    public const string URL = "ui://36y9pv8tw2kahl";
}

/// <summary>A small leaf to the left.</summary>
public sealed class UIsy3 : EffectView
{
    public const string URL = "ui://36y9pv8tw2kaho";
}

/// <summary>The joint at which a stage of the vine ends.</summary>
public sealed class UIsy4 : EffectView
{
    public const string URL = "ui://36y9pv8tw2kahp";
}

/// <summary>The glint on the first flower.</summary>
public sealed class UIz1 : EffectView
{
    public const string URL = "ui://36y9pv8tw2kaeo";
}

/// <summary>The glint on the second flower.</summary>
public sealed class UIz2 : EffectView
{
    public const string URL = "ui://36y9pv8tw2kafe";
}

/// <summary>The glint on the third flower.</summary>
public sealed class UIz3 : EffectView
{
    public const string URL = "ui://36y9pv8tw2kaga";
}

/// <summary>The glint on the fourth flower.</summary>
public sealed class UIz4 : EffectView
{
    public const string URL = "ui://36y9pv8tw2kagt";
}

/// <summary>The glint on the topmost flower.</summary>
public sealed class UIz5 : EffectView
{
    public const string URL = "ui://36y9pv8tw2kahj";
}
