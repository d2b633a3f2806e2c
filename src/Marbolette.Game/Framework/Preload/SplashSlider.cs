/*
 * Carries the slide list from one start to the next through a comma-separated preference. Slides
 * reads that list and falls back on the configured pages when it is empty or its files fail the
 * check. UpdateSlideData takes the service's list, and each file enters the preference only once
 * it is cached or downloaded.
 */
namespace Marbolette.Game.Framework;

/// <summary>Keeps the list of opening slides for the next start: those that the service names and that have arrived.</summary>
public sealed class SplashSlider
{
    private List<string> _lstRmtFiles = [];

    public static SplashSlider inst { get; } = new();

    /// <summary>The file names of this start's slides, in order.</summary>
    public static string[] Slides =>
        Stored is { Count: > 0 } stored && JigsawAssetBroker.FilesInStreamDir(stored)
            ? [.. stored]
            : GameDataUtil.FetchJigsawInfosCfg().openPages;

    private static List<string> Stored =>
        [.. Prefs.GetString(PrefsDef.SLIDE_PICTURE_NAME, "").Split(',', StringSplitOptions.RemoveEmptyEntries)];

    public void UpdateSlideData(PictureSlideData data)
    {
        // Highest sort first. The field must be set before the loop, as OnFileLoad looks up each
        // name's place in it.
        _lstRmtFiles = [.. data.data.OrderByDescending(slide => slide.sort).Select(slide => slide.file)];
        foreach (var file in _lstRmtFiles)
        {
            if (JigsawAssetUtil.HasCachedImage(GamePath.ILLUSTRATION + file))
                OnFileLoad(file);
            else
                JigsawAssetUtil.DownloadFile(file, arrived => OnDownLoaded(file, arrived));
        }
    }

    private void OnDownLoaded(string name, bool arrived)
    {
        if (arrived)
            OnFileLoad(name);
    }

    private void OnFileLoad(string name)
    {
        var slides = Stored;
        if (slides.Contains(name))
            return;

        // A new name takes over its place in the service's list: with a,b,c stored and x first in
        // that list, the result is x,b,c. A place past the stored end, or a name no longer listed,
        // is appended.
        var place = _lstRmtFiles.IndexOf(name);
        if (place >= 0 && place < slides.Count)
            slides[place] = name;
        else
            slides.Add(name);
        Prefs.SetString(PrefsDef.SLIDE_PICTURE_NAME, string.Join(',', slides));
    }
}
