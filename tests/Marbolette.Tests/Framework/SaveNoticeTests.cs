namespace Marbolette.Tests.Framework;

public sealed class SaveNoticeTests
{
    [Fact]
    public void AFailedSaveIsToldOnceForEachRunOfFailuresAndWheneverThePlayerAskedForIt()
    {
        using var device = new Device();
        device.Boot(game =>
        {
            game.OpenHome();
            var failing = false;
            game.Log.ExpectError("disk full");
            Disk.BeforeWrite = _ =>
            {
                if (failing)
                    throw new IOException("disk full");
            };

            // The disk fills up: the first failed save is told, and those that follow it are not.
            failing = true;
            Assert.Equal(1, SaveAndCloseTheNotices(game));
            Assert.Equal(0, SaveAndCloseTheNotices(game));

            // A save succeeds, and the next that fails is told again.
            failing = false;
            Assert.Equal(0, SaveAndCloseTheNotices(game));
            failing = true;
            Assert.Equal(1, SaveAndCloseTheNotices(game));

            // Saving and leaving a game is told when it fails, although the disk has failed all along.
            var player = Player.Join(game);
            player.Solve(3);
            Assert.Equal(0, CloseTheNotices());
            player.Choose("btnExit");
            game.Until(() => Scene.Current == SceneName.Lobby);
            game.Seconds(2);
            Assert.Equal(1, CloseTheNotices());

            // And once, when that is the first to fail.
            failing = false;
            Assert.Equal(0, SaveAndCloseTheNotices(game));
            player = Player.Join(game);
            player.Solve(3);
            game.Click("btnMenu");
            failing = true;
            game.Click("frmMenus/btnExit");
            game.Until(() => Scene.Current == SceneName.Lobby);
            game.Seconds(2);
            Assert.Equal(1, CloseTheNotices());
            failing = false;
        });
    }

    [Fact]
    public void WritesThatStillWorkBetweenFailuresDoNotBringTheNoticeBack() => Sandbox.Boot(game =>
    {
        game.OpenHome();
        game.Log.ExpectError("disk full");
        var full = true;
        // Only large files no longer fit.
        Disk.BeforeWrite = name =>
        {
            if (full && name.StartsWith("large", StringComparison.Ordinal))
                throw new IOException("disk full");
        };

        var told = 0;
        foreach (var name in (string[])["large 1", "small", "large 2", "small", "large 3"])
        {
            DataFolder.Write(name, "");
            game.Seconds(1);
            told += CloseTheNotices();
        }
        Assert.Equal(1, told);

        // Something that failed is written, so the disk works again, and the next failure is told.
        full = false;
        DataFolder.Write("large 1", "");
        full = true;
        DataFolder.Write("large 2", "");
        game.Seconds(1);
        Assert.Equal(1, CloseTheNotices());
        Disk.BeforeWrite = null;
    });

    /// <summary>Has the game save something, waits for its retry, and closes the notices that came.</summary>
    private static int SaveAndCloseTheNotices(GameDriver game)
    {
        GameModel.inst.AddCoin(1);
        var notices = 0;
        for (var second = 0; second < 4; second++)
        {
            game.Seconds(1);
            notices += CloseTheNotices();
        }
        return notices;
    }

    private static int CloseTheNotices()
    {
        var notices = WindowManager.GetWindows<WindowExtend>(WindowId.CONFIRM).Where(window =>
            WidgetSearch.All($"{window.Name}/Text").OfType<Text>().Any(text => text.Value == GameText.SaveFailed)).ToList();
        notices.ForEach(notice => notice.Close());
        return notices.Count;
    }
}
