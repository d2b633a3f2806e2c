namespace Marbolette.Game.Framework;

/// <summary>How long a tip takes to read, by its length.</summary>
public static class ReadingTime
{
    /// <summary>Even a short refusal stays this long, since it comes when the player was waiting for something else.</summary>
    public const float Least = 4;

    /// <summary>The time to notice the tip at all.</summary>
    private const float Noticing = 1;

    /// <summary>Letters a second, in a script of letters and in one of characters, taken slowly.</summary>
    private const float Letters = 15;
    private const float Characters = 5;

    public static float Of(string text) => Math.Max(Least, Noticing + text.Sum(Weight));

    private static float Weight(char symbol) => char.IsWhiteSpace(symbol) ? 0 : 1 / (IsWide(symbol) ? Characters : Letters);

    // The blocks of Chinese, Japanese and Korean characters, and the full-width forms that go with them.
    private static bool IsWide(char symbol) => symbol is >= '\u2e80' and <= '\u9fff' or >= '\uac00' and <= '\ud7af' or >= '\uf900' and <= '\ufaff' or >= '\uff00' and <= '\uffef';
}
