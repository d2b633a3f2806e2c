/*
 * Deletes the data folder, and then only the preferences files, under a running game, and checks
 * that the next change brings back all that the game still holds. The first boot builds up
 * progress worth losing, goes through the two rounds of removal and change, and ends in a kill.
 * The second boot starts on the same folder and reads what the saves left there.
 */
using static Marbolette.Tests.Data.DataSteps;

namespace Marbolette.Tests.Faults;

/// <summary>The data folder, or the preferences file in it, removed while the game runs.</summary>
public sealed class RemovedFolderTests
{
    private const int HalfDone = FreePicture + 1;

    [Fact]
    public void WhatWasRemovedIsWrittenAgainAtTheNextSaveWithAllThatTheGameHoldsAndThePlayerIsTold()
    {
        using var device = new Device();
        var (folder, lockFile) = (device.Data.Root, device.Data.PathOf("game.lock"));
        var account = "";
        device.Boot(
            game =>
            {
                (Action Remove, Action Change)[] rounds =
                [
                    (() => Directory.Delete(folder, recursive: true),
                        () => Assert.True(CoinUnlock.TryBuy(GameModel.inst.FetchPictureInfo(PaidPicture)!, 49))),
                    (() => Array.ForEach(Directory.GetFiles(folder, "prefs.db*"), File.Delete), () => GameModel.inst.AddCoin(5)),
                ];
                game.OpenHome();
                account = ThirdSDK.inst.GetUserId();
                var player = Player.Join(game, pictureId: HalfDone);
                player.Solve(8);
                player.Choose("btnExit");
                game.Until(() => Scene.Current == SceneName.Lobby);
                game.FetchPack(PaidPack);
                game.Seconds(3);

                // The order in each round matters: the removal alone must show no notice, and the
                // change that follows exactly one. CloseTheNotices also closes what it counts, so
                // the next round starts from zero.
                foreach (var (remove, change) in rounds)
                {
                    remove();
                    game.Seconds(1);
                    Assert.Equal(0, CloseTheNotices());
                    change();
                    game.Seconds(1);
                    Assert.Equal(1, CloseTheNotices());
                    // The lock is taken again, so that a second game cannot start on the folder.
                    Assert.ThrowsAny<IOException>(() => new FileStream(lockFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None));
                }
            },
            Ending.Kill);

        device.Boot(game =>
        {
            // The 81 coins take in both changes, the purchase of the first round and the 5 coins
            // of the second, so losing either shows here.
            game.OpenHome();
            Assert.Equal(
                (81, true, true, account),
                (GameModel.inst.coin, GameDataUtil.CanPlayDirectly(PaidPicture), RecordModel.inst.CanContinue(HalfDone),
                    ThirdSDK.inst.GetUserId()));
        });
    }

    /// <summary>
    /// Counts only the confirm windows that carry the text about the folder. The list is made
    /// before any window is closed, as closing changes what is searched.
    /// </summary>
    private static int CloseTheNotices()
    {
        var notices = WindowManager.GetWindows<WindowExtend>(WindowId.CONFIRM).Where(window =>
            WidgetSearch.All($"{window.Name}/Text").OfType<Text>().Any(text => text.Value == GameText.FolderRemade)).ToList();
        notices.ForEach(notice => notice.Close());
        return notices.Count;
    }
}
