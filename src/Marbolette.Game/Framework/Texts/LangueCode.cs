namespace Marbolette.Game.Framework;

/// <summary>The language codes. Only English and Simplified Chinese have tables.</summary>
public static class LangueCode
{
    public const string Default = "default";
    public const string English = "en_US";
    public const string SimplifiedChinese = "zh_CN";
    public const string TraditionalChinese = "zh_TW";
    public const string Portuguese = "pt";
    public const string Russian = "ru";
    public const string Japanese = "ja";
    public const string Spanish = "es";
    public const string Korean = "ko";
    public const string Indonesian = "id";
    public const string German = "de";
    public const string Malay = "ms";
    public const string Thai = "th";
    public const string Vietnamese = "vi";
    public const string Arabic = "ar";
    public const string Italian = "it";
    public const string French = "fr";

    /// <summary>The code as the content service and the built-in catalogue spell it.</summary>
    public static string Code2Iso(string code) => code switch
    {
        Portuguese => "pt_BR",
        Spanish => "es_ES",
        Japanese => "ja_JP",
        Korean => "ko_KR",
        _ => code,
    };
}
