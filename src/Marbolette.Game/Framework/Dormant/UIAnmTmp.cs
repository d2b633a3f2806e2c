namespace Marbolette.Game.Framework.Dormant;

/// <summary>A holder that scales in and out. No layout places it.</summary>
public sealed class UIAnmTmp : Component
{
    public const string URL = "ui://qkml7bqksb22wc8";

    public Component gpHolder => field ??= Child<Component>();

    public Transition ScaleIn => field ??= Transition();

    public Transition ScaleOut => field ??= Transition();
}
