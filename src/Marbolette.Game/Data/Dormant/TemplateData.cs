namespace Marbolette.Game.Data.Dormant;

/// <summary>Fills static tables from JSON resources. Nothing starts it, so the tables stay empty.</summary>
public static class TemplateData
{
    public const string TEMPLATE_DIR = "Templates/";

    private static readonly (string Name, Action<string> Fill)[] _templates =
    [
        ("AchieveTemplate", Economy.Dormant.AchieveTemplateData.Init),
        ("PictureTransTemplate", PictureTransTemplateData.Init),
    ];

    public static bool hasInit { get; private set; }

    /// <summary>Loads every template and calls back. Any later call calls back at once, loaded or not.</summary>
    public static void LoadTempaltes(Action onLoadComplete)
    {
        if (hasInit)
        {
            onLoadComplete();
            return;
        }

        hasInit = true;
        var waiting = _templates.Length;
        foreach (var (name, fill) in _templates)
        {
            AssetManager.LoadResource<string>(TEMPLATE_DIR + name, text =>
            {
                if (text is null)
                    Log.Warn($"@TemplateData un find template: {name}");
                else
                    Guard.Run(fill, text);

                if (--waiting == 0)
                    onLoadComplete();
            }, isAysnc: true);
        }
    }
}
