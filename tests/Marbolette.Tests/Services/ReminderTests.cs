/*
 * Follows the local reminders from scheduling, through the file kept in the data folder, to a
 * click that is reported as an analytics event. Start brings a game to the point where
 * NotificationManager is initialised, and Pending turns the schedule into one sorted string that a
 * case can be compared with. Two tests run one Device several times, so that its clock and files
 * carry over; the click test stays in one sandbox and records what would be shown.
 */
using Marbolette.Local;

namespace Marbolette.Tests.Services;

public sealed class ReminderTests
{
    private static void Start(GameDriver game)
    {
        GameModel.inst.InitCfgInfo();
        NotificationManager.inst.Init();
        game.Frames(2);
    }

    private static string Pending(GameDriver game) =>
        string.Join(", ", game.Services.Notifications.Pending.Select(due => $"{due.Id} on {due.Trigger:dd HH:mm}").Order());

    [Fact]
    public void EachStartClearsTheScheduleAndLosingFocusWritesWhatIsLeft()
    {
        // 22:00 on the 15th where the player lives.
        var zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(12), null, null);
        using var device = new Device { TimeZone = zone };
        // Cases count their hours from this moment, not from the case before. Three hours on it is
        // 01:00 on the 16th, and reminder 2, due later that day, is already left out; 96 hours on
        // it is 22:00 on the 19th, and reminder 4, due the next day, is still written.
        var install = device.Now;
        (double Hours, bool Vip, string Expected)[] cases =
        [
            (0, false, "2 on 16 13:30, 3 on 18 13:30, 4 on 20 13:30"),
            (3, false, "3 on 18 13:30, 4 on 20 13:30"),
            (3, true, ""),
            (96, false, "4 on 20 13:30"),
            (99, false, ""),
            (-72, false, "2 on 16 13:30, 3 on 18 13:30, 4 on 20 13:30"),
        ];
        foreach (var (hours, vip, expected) in cases)
        {
            (device.Now, device.Vip) = (install.AddHours(hours), vip);
            device.Run(game =>
            {
                Start(game);
                Assert.Empty(Pending(game));
                NotificationManager.inst.PresetNotify();
                // The second call must replace what the first one wrote, or the reminders would be
                // listed twice.
                NotificationManager.inst.PresetNotify();
                Assert.Equal(expected, Pending(game));
            });
        }
    }

    [Fact]
    public void ClosingTheGameLeavesTheScheduleInTheDataFolder()
    {
        using var device = new Device();
        // The boot finds a schedule whose one entry has no fields, and must get past it and write
        // its own.
        device.Data.Write(LocalNotifications.FileName, "[{}]");
        device.Boot(game =>
        {
            game.Frames(3);
            GameModel.inst.InitCfgInfo();
        });
        device.Run(game =>
        {
            // The manager is not initialised in this run, so what is pending has come from the
            // file of the run before.
            game.Services.Notifications.Start(handOver: false);
            Assert.Equal("2 on 16 13:30, 3 on 18 13:30, 4 on 20 13:30", Pending(game));
            Assert.Equal("-1", game.Services.Notifications.Pending[0].UserData!["picture_id"]);
        });
    }

    [Fact]
    public void ADueReminderShowsOnceAndAClickOnItIsReported() => Sandbox.Run(game =>
    {
        var desktop = new Notifier();
        game.Services.Notifications.Notifier = desktop;
        Start(game);
        game.StartServices();
        NotificationManager.inst.OnJoinMain();

        // A picture id that is not a number is reported as -1.
        foreach (var (picture, expected) in new[] { ("seven", -1), ("7", 7) })
        {
            var userData = new Dictionary<string, string> { ["picture_id"] = picture };
            ThirdSDK.inst.ScheduleNotification(2, WallClock.Now.AddSeconds(2), "title", "text", userData);
            // The reminder is due after two seconds, so nothing may show after one, and exactly
            // one after three.
            game.Seconds(1);
            Assert.Empty(desktop.Clicks);
            game.Seconds(2);
            var raised = game.Host.TimesBroughtToFront;
            Assert.Single(desktop.Clicks)();
            desktop.Clicks.Clear();
            game.Frames(2);
            Assert.Equal((expected, raised + 1), (GlobalDef.Picture4NtfyClick, game.Host.TimesBroughtToFront));
        }

        // The first call, before any click, gave source 1 with id 0. This one reports the latest
        // click, so "seven" leaves no event of its own.
        NotificationManager.inst.OnJoinMain();
        Assert.Equal(
            ["APP_START source=1 message_id=0", "APP_START source=2 message_id=7"],
            game.Events("APP_START").Select(line => line.ToString()));
    });

    private sealed class Notifier : INotifier
    {
        public List<Action> Clicks { get; } = [];

        public void Show(string title, string text, Action clicked) => Clicks.Add(clicked);
    }
}
