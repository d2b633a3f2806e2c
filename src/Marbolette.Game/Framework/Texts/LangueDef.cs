/*
 * Maps the language codes of LangueCode to the names shown for them, each written in its own
 * language, so they do not pass through the translation tables.
 */
namespace Marbolette.Game.Framework;

/// <summary>What each language calls itself.</summary>
public static class LangueDef
{
    /// <summary>
    /// LangueCode.Default has no entry, so asking for its name takes the error path below.
    /// </summary>
    private static readonly Dictionary<string, string> _names = new()
    {
        [LangueCode.English] = "English",
        [LangueCode.SimplifiedChinese] = "简体中文",
        [LangueCode.TraditionalChinese] = "繁體中文",
        [LangueCode.Portuguese] = "Português",
        [LangueCode.Russian] = "русский язык",
        [LangueCode.Japanese] = "日本語",
        [LangueCode.Spanish] = "Español",
        [LangueCode.Korean] = "한국어",
        [LangueCode.Indonesian] = "Indonesia",
        [LangueCode.German] = "Deutsche",
        [LangueCode.Malay] = "Melayu",
        [LangueCode.Thai] = "ไทย",
        [LangueCode.Vietnamese] = "Tiếng việt",
        [LangueCode.Arabic] = "العربية",
        [LangueCode.Italian] = "Italiano",
        [LangueCode.French] = "Le français",
    };

    public static string GetLangueName(string langueCode)
    {
        // Codes must match exactly: "pt" is found, but "pt_BR", as Code2Iso spells it, is not.
        if (_names.TryGetValue(langueCode, out var name))
            return name;
        // An unknown code is logged and yields an empty name instead of an exception.
        Log.Error($"@LangueDefine un handle langue name: {langueCode}");
        return "";
    }
}
