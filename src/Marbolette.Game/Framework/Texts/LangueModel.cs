using System.Xml.Linq;

namespace Marbolette.Game.Framework;

/// <summary>The run's language and its tables. A text that a table lacks stays in Chinese, the source language.</summary>
public sealed class LangueModel
{
    public const string PREFS_KEY_LANGUE = "langue_code";

    private Dictionary<string, string> _dicCodeText = [];
    private Dictionary<string, string> _dicTemplateText = [];

    private LangueModel()
    {
    }

    public static LangueModel inst { get; } = new();

    public string langueCode { get; private set; } = LangueCode.SimplifiedChinese;

    /// <summary>The run's language as the content service spells it.</summary>
    public string isoCode { get; private set; } = LangueCode.SimplifiedChinese;

    public void Init()
    {
        langueCode = Chosen(GameLoop.Host.Locale);
        isoCode = LangueCode.Code2Iso(langueCode);
        LoadLangue();
    }

    /// <summary>The player's language: the one chosen in the settings, else the locale's.</summary>
    public static string Chosen(string locale) => Prefs.GetString(PREFS_KEY_LANGUE, LangueTool.LangueOf(locale));

    public void LoadLangue()
    {
        LoadTable("code", table => _dicCodeText = Rows(table));
        LoadTable("template", table => _dicTemplateText = Rows(table));
        LoadTable("ui", Translations.Install);
    }

    public string TransCodeText(string original) => _dicCodeText.GetValueOrDefault(original, original);

    public string TransTemplateText(string original) => _dicTemplateText.GetValueOrDefault(original, original);

    /// <summary>Records the player's choice, which takes effect at the next start.</summary>
    public void ChangeLangue(string langueCode)
    {
        if (langueCode == this.langueCode)
            return;
        this.langueCode = langueCode;
        Prefs.SetString(PREFS_KEY_LANGUE, langueCode);
    }

    private static Dictionary<string, string> Rows(XElement table) =>
        table.Elements().DistinctBy(KeyOf).ToDictionary(KeyOf, row => row.Value);

    private static string KeyOf(XElement row) => row.Attribute("original")?.Value ?? "";

    private void LoadTable(string kind, Action<XElement> install) =>
        AssetManager.LoadResource<string>($"Langue/{langueCode}_{kind}", text =>
        {
            if (text is null)
                Log.Warn($"un find langue {kind} text @{langueCode}");
            else
                Guard.Run(() => install(XElement.Parse(text)));
        }, isAysnc: false);
}
