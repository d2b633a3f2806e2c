namespace Marbolette.Game.Data;

/// <summary>The game's folder names, and the roots of the content service.</summary>
public static class GamePath
{
    public const string SOUND = "Sound/";
    public const string LANGUE = "Langue/";

    /// <summary>Cached answers, and the player's pictures file.</summary>
    public const string DATA_DIR = "RRFC/";

    /// <summary>Icons.</summary>
    public const string BRIEF_DIR = "Brief/";

    /// <summary>Full pictures.</summary>
    public const string ILLUSTRATION = "Illustrate/";

    public const string BUNDLE_DIR = "Bundle/";
    public const string NAME_MY_PICTURE_FILE = "mjp";

    /// <summary>The root of pictures and icons. It ends with a slash.</summary>
    public static string IMG_RES_ROOT_URL { get; private set; } = "";

    /// <summary>The root of the content API, without a final slash.</summary>
    public static string API_ROOT_URL { get; private set; } = "undefine";

    /// <summary>The root of the stories. It ends with a slash.</summary>
    public static string STORY_TXT_ROOT_URL { get; private set; } = "";

    /// <summary>The address of a picture or an icon on the picture server.</summary>
    public static string PictureUrl(string name) =>
        IMG_RES_ROOT_URL + string.Join('/', name.Split('/').Select(Uri.EscapeDataString));

    /// <summary>Takes each root from the settings, or else from the built-in catalogue.</summary>
    internal static void ChooseRoots(JigsawInfos cfg)
    {
        var chosen = Settings.Current.Content;
        IMG_RES_ROOT_URL = Root(chosen.PictureUrl, cfg.test_pictureurl, cfg.pictureurl, cfg.pictureurl_cn) + "/";
        API_ROOT_URL = Root(chosen.ApiUrl, cfg.test_apiurl, cfg.apiurl, cfg.apiurl_cn);
        STORY_TXT_ROOT_URL = Root(chosen.StoryUrl, cfg.test_descriptionurl, cfg.descriptionurl, cfg.descriptionurl_cn) + "/";

        static string Root(string? setting, string test, string normal, string region) =>
            (string.IsNullOrEmpty(setting) ? GameDataUtil.UrlRootPicker(test, normal, region) : setting).TrimEnd('/');
    }
}
