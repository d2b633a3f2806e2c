namespace Marbolette.Game.Framework;

/// <summary>The language for a player who has not chosen one.</summary>
public static class LangueTool
{
    public static string GetSystemDefaultLangue() =>
        GameLoop.Host.Locale.StartsWith("zh", StringComparison.OrdinalIgnoreCase) ? LangueCode.SimplifiedChinese : LangueCode.English;
}
