namespace Marbolette.Game.Framework;

/// <summary>A coin with a price beside it.</summary>
public sealed class UIPriceLabel : Component
{
    public const string URL = "ui://qkml7bqkhmvs21";

    public Text lblCnt => field ??= Child<Text>();

    public string text
    {
        get => lblCnt.Value;
        set => lblCnt.Value = value;
    }
}
