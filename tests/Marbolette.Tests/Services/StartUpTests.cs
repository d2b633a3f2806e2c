/*
 * Covers the start of the services: on a fresh installation, with a damaged account, with a cloud
 * or login that fails, is slow or stays silent, and with remote values laid over the defaults. A
 * test sets switches on the local services, starts them, runs frames, and reads the outcome from
 * ThirdInit, RmtCfg and the recorded events. BeginServices only sets the start going, so a test
 * can look at it half done; StartServices is used where the test goes on from a finished start.
 * Device serves the tests that look at files or need a second run.
 */
using Marbolette.Local;

namespace Marbolette.Tests.Services;

public sealed class StartUpTests
{
    private static string[] Names(GameDriver game) => [.. game.Events().Select(line => line.Name)];

    [Fact]
    public void AFreshInstallationSignsInAndKeepsItsAccountToItself()
    {
        using var device = new Device();
        string id = "", token = "";
        device.Boot(game =>
        {
            // Before the login the id reads "0" rather than empty, while the token is empty.
            Assert.Equal(("0", ""), (RmtJsonNameUtil.GetUserID(), RmtJsonNameUtil.GetUserToken()));
            game.Until(() => AnalysticsUtil.uid != "");
            game.Frame();
            (id, token) = (RmtJsonNameUtil.GetUserID(), RmtJsonNameUtil.GetUserToken());
            Assert.Equal(AnalysticsUtil.uid, id);
            Assert.NotEmpty(token);
            Assert.True(ThirdInit.inst.hasComplete);
            Assert.True(RmtCfg.inst.UseBillboard);
            Assert.Equal(1, game.Services.Social.Activations);
            // The order counts here as well as the names, since the lists are compared element by
            // element.
            Assert.Equal(["social", "cloud", "attribution", "remote configuration"], game.Services.Starts);
        });

        var analytics = File.ReadAllLines(device.Data.PathOf(LocalAnalytics.FileName));
        var lines = analytics.Select(AnalyticsEvent.Parse).Select(line => line.ToString()).ToList();
        Assert.Contains("user loginDays=1", lines);
        Assert.Equal(["ORVANTA_INIT_COMPLETE", "ORVANTA_LOGIN_SUCCESS"], lines.Where(line => line.StartsWith("ORVANTA")));
        // The raw lines are searched rather than the parsed events, so that a token in any field
        // would be found.
        Assert.DoesNotContain(token, string.Concat(analytics) + File.ReadAllText(device.Data.PathOf("logs/game.log")));
        var account = device.Data.PathOf(LocalLogin.FileName);
        // Unix file modes cannot be read on Windows. Elsewhere only the owner may read or write
        // the account.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(account));

        // A second run on the same device must find the stored account and not create another.
        device.Run(game =>
        {
            game.StartServices();
            game.Frame();
            Assert.Equal((id, token), (ThirdSDK.inst.GetUserId(), ThirdSDK.inst.GetUserToken()));
        });
    }

    [Fact]
    public void TheServicesAreStartedWithTheKeysOfTheSettings()
    {
        using var device = new Device { SettingsJson = """{ "services": { "attributionKey": "Zq8key", "appId": "a.b" } }""" };
        device.Run(game =>
        {
            game.StartServices();
            game.Frames(5);
            // The key has to reach the attribution service unchanged and yet stay out of the log.
            Assert.Equal(("Zq8key", "a.b"), game.Services.Attribution.Credentials);
            Assert.DoesNotContain("Zq8key", DataFolder.ReadText("logs/game.log"));
        });
    }

    [Fact]
    public void ADamagedAccountIsSetAsideForANewOne()
    {
        using var device = new Device();
        // The JSON breaks off after the first key, as after an interrupted write.
        device.Data.Write(LocalLogin.FileName, "{\"id\": ");
        device.Run(game => game.StartServices());
        // One file is the damaged account under another name, the other the new account.
        Assert.Equal(2, Directory.GetFiles(device.Data.Root, "login*").Length);
    }

    [Fact]
    public void AFailedCloudStillCompletesTheStart() => Sandbox.Boot(game =>
    {
        var announced = 0;
        // Counting, instead of setting a flag, lets the later check notice a second announcement.
        Message.AddListener(MsgType.LOBBY_THIRD_INIT_COMPLETE, _ => announced++);
        game.Services.Cloud.Fails = true;
        game.Until(() => announced > 0);
        game.Until(() => Scene.Current == SceneName.Lobby && !WindowManager.IsOpened(WindowId.PRELOAD), limit: 60);

        Assert.True(ThirdInit.inst.hasComplete);
        Assert.Equal(1, announced);
        // Without the cloud there is no user id and no event is recorded, though the start counts
        // as complete.
        Assert.Empty(AnalysticsUtil.uid);
        Assert.Empty(game.Events());
        Assert.Equal((false, ""), (RmtCfg.inst.UseBillboard, RmtCfg.inst.AdCfgJsonStr));

        // The slide show has led to the home screen, which sets the ads up from the built-in configuration.
        Assert.NotNull(WindowManager.GetWindow(WindowId.Main));
        // The ad is not ready as soon as the home screen opens; it becomes so only while further
        // frames run.
        Assert.False(ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_COIN));
        game.Until(() => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_COIN));
    });

    [Fact]
    public void ASilentCloudNeverCompletes() => Sandbox.Run(game =>
    {
        // A silent cloud reports neither success nor failure. A failure completes the start, as
        // the test above shows, but silence leaves it open.
        game.Services.Cloud.IsSilent = true;
        game.BeginServices();
        game.Seconds(5);
        Assert.False(ThirdInit.inst.hasComplete);
    });

    [Fact]
    public void AFailedLoginLeavesAnalyticsRunning() => Sandbox.Run(game =>
    {
        game.Services.Login.Fails = true;
        game.BeginServices();
        game.Seconds(1);
        // The analytics event of the start is there, and only the one for the login is missing.
        Assert.Equal(["ORVANTA_INIT_COMPLETE"], Names(game));
        Assert.Empty(ThirdSDK.inst.GetUserId());
    });

    [Fact]
    public void ALinkWaitsForTheCloudAndIsAskedForAgainOnReturn() => Sandbox.Run(game =>
    {
        game.Services.Cloud.Delay = 2;
        game.Services.Social.DeferredLink = "marbolette://spring";
        game.BeginServices();
        // The cloud answers after 2 seconds, so at 1.5 the start must still be open.
        game.Seconds(1.5);
        Assert.False(ThirdInit.inst.hasComplete);

        game.StartServices();
        // The link is reported after the analytics are ready and before the login succeeds.
        Assert.Equal(["ORVANTA_INIT_COMPLETE", "FROM_AD", "ORVANTA_LOGIN_SUCCESS"], Names(game));

        // Coming back into focus asks for the link again, which gives the second FROM_AD event
        // with the same source.
        game.LoseFocus();
        game.GainFocus();
        game.Frames(2);
        Assert.Equal(["marbolette://spring", "marbolette://spring"], game.Events("FROM_AD").Select(line => line["source"]));
    });

    /// <summary>
    /// A key with the prefix "and_" wins over the plain one, so "and_Use_Billboard" of "0" beats
    /// "Use_Billboard" of "1". A flag may be a string or a number, a key that is absent keeps its
    /// default, and after a failed fetch the remote values are not used at all.
    /// </summary>
    [Theory]
    [InlineData("""{"Use_Billboard": "0"}""", false, false, "built in")]
    [InlineData("""{"and_Use_Billboard": "0", "Use_Billboard": "1", "Ad_Cfg_V1": "remote"}""", false, false, "remote")]
    [InlineData("""{"Use_Billboard": 1, "and_Ad_Cfg_V1": "variant"}""", false, true, "variant")]
    [InlineData("""{"Ad_Cfg_V1": "remote"}""", true, false, "built in")]
    public void RemoteValuesLieOverTheDefaults(string remote, bool fetchFails, bool billboard, string ads)
    {
        using var device = new Device { SettingsJson = $$"""{"remoteConfig": {{remote}} }""" };
        device.Run(game =>
        {
            RmtCfgDef.defaultCfg[RmtCfgKey.AD_CFG] = "built in";
            game.Services.RemoteConfig.Fails = fetchFails;
            game.BeginServices();
            game.Until(() => ThirdInit.inst.hasComplete);
            Assert.Equal((billboard, ads), (RmtCfg.inst.UseBillboard, RmtCfg.inst.AdCfgJsonStr));
        });
    }

    [Fact]
    public void TheHubDeliversOnceAndLaterOnTheMainThread() => Sandbox.Run(game =>
    {
        const THIRD_EVENT_TYPE id = THIRD_EVENT_TYPE.TET_CLOUD_MESSAGE;
        var heard = new List<(object?, int)>();
        Action<object?> listener = argument => heard.Add((argument, Environment.CurrentManagedThreadId));
        ThirdSDK.inst.AddListener(id, listener);
        // Adding the same listener twice must still deliver an event once.
        ThirdSDK.inst.AddListener(id, listener);
        // No queue has been set yet, so this event is dropped and not held back for later.
        ThirdEvent.inst.SendEvent(id, "before the queue");
        ThirdSDK.inst.InitEvent(MainThread.Post);

        var worker = new Thread(() => ThirdEvent.inst.SendEvent(id, "from a worker"));
        worker.Start();
        // Once the worker has ended the event has surely been sent, so the empty list shows that
        // it is waiting for the next frame.
        worker.Join();
        Assert.Empty(heard);
        game.Frame();

        // The event is queued while the listener is still registered, but the listener is gone by
        // the time the frame delivers it. Removal therefore also holds for events already on their
        // way.
        ThirdEvent.inst.SendEvent(id, "to nobody");
        ThirdSDK.inst.RemoveListener(id, listener);
        game.Frame();
        Assert.Equal([("from a worker", Environment.CurrentManagedThreadId)], heard);
    });
}
