/*
 * Opens older windows and lists inside a booted game and takes a screenshot of each per language.
 * The tests fill the state those views read, such as the selected picture, owned pictures and play
 * records, before opening them. Apart from the set-up steps, nothing is asserted: the result is
 * the pictures themselves. The picture view is opened through OlderViewTests, which registers it
 * under the STORE id.
 */
using Marbolette.Game.Lobby.Dormant;

namespace Marbolette.Tests.Dormant;

/// <summary>Pictures of the screens that no live flow opens.</summary>
public class DormantScreenTests
{
    [Theory]
    [MemberData(nameof(OpeningSteps.Languages), MemberType = typeof(OpeningSteps))]
    public void TheOlderWindows(string locale, string language)
    {
        using var device = new Device { Locale = locale };
        device.Boot(game =>
        {
            game.OpenHome();
            var picture = GameSltInfo.CurSltPictureInfo = GameModel.inst.FetchPictureInfo(1004)!;
            // Assert.True serves as the completion callback, so a generation that reports false
            // fails the test.
            JigsawAssetBroker.GenerateIllumate4Play(GamePath.ILLUSTRATION + picture.file, Assert.True);
            (WindowId Id, object[] Values, double Settle)[] windows =
            [
                (WindowId.SPLIT, [], 0.6),
                (WindowId.GALLERY, [], 3.5),
                (WindowId.VIDEO_FARM_COIN, [], 0.6),
                (WindowId.DAILY_PACK_UNLOCK, [101], 0.6),
            ];
            foreach (var (id, values, settle) in windows)
            {
                game.DismissPopUps();
                WindowManager.Open(id, values);
                game.PictureWindow(id, language, settle);
                WindowManager.Close(id);
                game.Seconds(0.6);
            }

            // Picture 1011 is used once set 101 has been fetched. The callback stores its success
            // flag, so a failed fetch does not end the wait.
            var fetched = false;
            AsyncGameDataUtil.AsyncFetchPictureSet(101, (_, ok) => fetched = ok);
            game.Until(() => fetched);
            picture = GameSltInfo.CurSltPictureInfo = GameModel.inst.FetchPictureInfo(1011)!;
            picture.tags = "#sea #boats #harbour #morning #lighthouse #gulls #summer";
            OlderViewTests.OpenPictureView(owned: false);
            game.Seconds(1.5);
            game.Screenshot($"dormant/picture-view-locked-{language}");
            // The picture view sits under the STORE id, so it is closed here and given time to go
            // before it is opened again as owned.
            WindowManager.Close(WindowId.STORE);
            game.Seconds(0.6);
            GameSltInfo.CurSltPictureInfo = GameModel.inst.FetchPictureInfo(1001);
            OlderViewTests.OpenPictureView(owned: true);
            game.Seconds(2.5);
            game.Screenshot($"dormant/picture-view-owned-{language}");
        });
    }

    [Theory]
    [MemberData(nameof(OpeningSteps.Languages), MemberType = typeof(OpeningSteps))]
    public void TheOlderLists(string locale, string language)
    {
        using var device = new Device { Locale = locale };
        device.Boot(game =>
        {
            game.OpenHome();
            foreach (var id in GameModel.inst.lstFreeInitPictures)
                GameModel.inst.AddPicture2Mine(GameModel.inst.FetchPictureInfo(id)!, ACHIEVE_TYPE.COIN, 100);
            // The two records differ in piece count, rotation and last value, 0.4 against 1, so
            // that the lists have unlike entries to show.
            RecordModel.inst.SaveLastPlayRecord(1001, PIECE_CNT.CNT_70, rotated: true, 0.4f);
            RecordModel.inst.SaveLastPlayRecord(1002, PIECE_CNT.CNT_140, rotated: false, 1);

            var page = Stage.Root.Add(UICommonFullBgImg.CreateInstance());
            page.Dock(Anchor.Fill);
            var title = page.Add(UIMainTitleFrame.CreateInstance());
            title.lblSltTitle.Value = GameText.TIPS_3;
            var list = page.Add(UIPictureListFrame.CreateInstance());
            list.Y = 64;
            list.ShowMine(first: null);
            game.Seconds(2);
            game.Screenshot($"dormant/picture-list-{language}");

            // Both lists sit at the same height on one page, so the first must go before the
            // second is added.
            list.Dispose();
            var mine = page.Add(UIMyPictureFrame.CreateInstance());
            mine.Y = 64;
            mine.ShowPlaying();
            game.Seconds(2);
            game.Screenshot($"dormant/my-pictures-{language}");
        });
    }
}
