using Marbolette.Game.Ads;
using Marbolette.Game.Custom;
using Marbolette.Game.Data;
using Marbolette.Local;

namespace Marbolette.Desktop;

/// <summary>The one place that puts the game together, step by step, on whichever host it is to run.</summary>
public static class Wiring
{
    /// <summary>
    /// Starts on workers what the start will ask for and what needs neither the data nor the window: the theme, the
    /// icons, the fonts, the opening screen's layouts and the window registry.
    /// </summary>
    public static void Prepare()
    {
        Marbolette.UI.Warmup.Begin();
        Marbolette.UI.Package.ReadAhead(PreloadInit.UIPackage);
        Task.Run(WinTool.PrepareTable);
    }

    /// <summary>
    /// Gets the database driver and the log's first date ready on a thread of their own. The driver takes some 30 ms,
    /// longer than anything else before the window shows, so it starts first.
    /// </summary>
    public static void PrepareDatabase() => Persistence.Prepare();

    /// <summary>Waits for <see cref="PrepareDatabase"/>, so that no start ends while the driver is being loaded.</summary>
    public static void FinishPreparing() => Persistence.FinishPreparing();

    /// <summary>Takes the data folder and reads the settings. It comes first, so a refused start opens no window.</summary>
    /// <exception cref="StartupException">The folder cannot be used, or the settings do not parse.</exception>
    public static void OpenData(LaunchOptions options)
    {
        TakeDataFolder(options);
        ReadData(options);
    }

    /// <summary>The first half of <see cref="OpenData"/>: takes the folder and starts the log.</summary>
    /// <exception cref="StartupException">The folder cannot be used.</exception>
    public static void TakeDataFolder(LaunchOptions options) => Persistence.OpenFolder(options.DataDir ?? DataFolder.DefaultPath);

    /// <summary>
    /// The second half of <see cref="OpenData"/>: reads the preferences and the settings. It touches nothing of the
    /// window's, so it may run on another thread while the window opens.
    /// </summary>
    /// <exception cref="StartupException">
    /// The preferences cannot be opened, a file of the player's cannot be read, or the settings do not parse.
    /// </exception>
    public static void ReadData(LaunchOptions options)
    {
        Persistence.OpenPrefs();
        // The game reads these once it runs, and would take one that it cannot read for a lost one, so they are tried now.
        // The reminders are not among them: each start schedules them afresh.
        DataFolder.RefuseUnreadable(Settings.FileName, MyPictureInfoData.FileName, LocalLogin.FileName);
        var settings = Settings.Load();
        Settings.Current = settings with
        {
            Rights = new RightsSettings
            {
                Vip = settings.Rights.Vip || options.Vip,
                NoAds = settings.Rights.NoAds || options.NoAds,
            },
        };
    }

    public static void StartEngine(IHost host)
    {
        GameLoop.Start(host);
        WebRequest.Handler = new LocalContentService(WebRequest.CreateNetworkHandler());
    }

    /// <summary>Gives the game its outside services and loads its first scene.</summary>
    public static void StartGame()
    {
        Log.Info($"{Product.Name} {Product.Version} starts in {GameLoop.Host.Locale}");
        LocalServices.Install().Notifications.Notifier = GameLoop.Host is DesktopHost ? new DesktopNotifier() : null;
        AdNetworks.Current = HouseNetwork.CreateAll();
        if (GameLoop.Host is DesktopHost desktop)
            PhotoSources.Current = new PhotoSources(new DesktopGallery(desktop.Window), new DesktopCamera());
        GameScenes.Start();
    }

    /// <summary>Lets the game save, and frees the data folder.</summary>
    public static void Stop()
    {
        GameLoop.Shutdown();
        Persistence.Close();
    }
}
