namespace Marbolette.Game.Framework;

/// <summary>The language for a player who has not chosen one.</summary>
public static class LangueTool
{
    public static string GetSystemDefaultLangue() => LangueOf(GameLoop.Host.Locale);

    /// <summary>The language for a locale such as "zh-CN".</summary>
    public static string LangueOf(string locale) =>
        locale.StartsWith("zh", StringComparison.OrdinalIgnoreCase) ? LangueCode.SimplifiedChinese : LangueCode.English;
}
