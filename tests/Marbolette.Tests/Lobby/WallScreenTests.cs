/*
 * Opens the walls, the new-pack notice and the story from the home screen in each language, and
 * checks that no text is cut off. One long test walks through the screens in sequence, so each
 * step starts from the state the previous one left. Its local helpers close the daily offer, go
 * back, and take a picture of the current screen. A second test finishes a picture and checks that
 * the list of pictures in progress loses it on return.
 */
using Marbolette.Tests.Economy;

namespace Marbolette.Tests.Lobby;

/// <summary>The walls, the notice of new packs and the story, reached by pointer from the home screen.</summary>
public sealed class WallScreenTests
{
    /// <summary>
    /// A picture that has a story and belongs to the free set, so AddAllFree2Mine makes it
    /// playable.
    /// </summary>
    private const int StoryPicture = 1004;

    [Theory]
    [MemberData(nameof(OpeningSteps.Languages), MemberType = typeof(OpeningSteps))]
    public void EachWallOpensFromTheHomeScreenAndShowsItsTextsWhole(string locale, string language)
    {
        using var device = new Device { Locale = locale };
        device.Boot(game =>
        {
            var home = game.JoinLobby();
            // The notice comes up by itself some time after the lobby is joined, hence the wait
            // with a limit of 10.
            game.Until(() => WindowManager.GetWindow(WindowId.PACK_UP_NOTIFY) is not null, limit: 10);
            Picture(WindowId.PACK_UP_NOTIFY);
            Assert.Equal(3, game.Shown<UIPackItem>(WindowManager.GetWindow(WindowId.PACK_UP_NOTIFY)).Count);

            // Confirming shows the new packs, which no longer need a notice.
            game.Click("PackUpNotifyWindow/btnConfirm");
            game.Until(() => game.IsShown("PacksDetailWindow"));
            Picture(WindowId.PACK_DETAIL, settle: 3);
            // Confirming is reported as type "2", and exactly once.
            Assert.Equal("2", Assert.Single(game.Events("PACK_UP_NOTIFY_OP"))["type"]);
            Assert.False(GameDataUtil.NeedTipNewPack);
            Assert.Equal("PACK_DETAIL_0_-101", GameSltInfo.CurScreenName);
            GoBack("PacksDetailWindow");

            // Brings a theme row's button for more packs into view, since a click needs it on
            // screen.
            home.comPacksWall.lstPacks.Scroll.Position = 600;
            game.Click("btnMorePack");
            DeclineDailyFree();
            Picture(WindowId.PACK, settle: 3);
            Assert.True(game.Shown<UIPackItem>(WindowManager.GetWindow(WindowId.PACK)).Count > 3);
            // The theme depends on which row was clicked, so the name is checked against the
            // current theme id and not a fixed number.
            Assert.StartsWith($"PACK_{GameSltInfo.CurSltThemeId}_", GameSltInfo.CurScreenName);
            GoBack("PackWallWindow");

            game.Click("Main/btnCollect");
            game.Until(() => game.IsShown("UICollectEmptyTipsFrame"));
            DeclineDailyFree();
            Picture(WindowId.PICTURE_WALL, "collection-empty");
            Assert.Matches("^PICTURE_[0-9]+_-108$", GameSltInfo.CurScreenName);
            GoBack("PictureWallWindow");

            // A story is read only once its picture is finished; before, the picture stands in for it.
            GameModel.inst.AddAllFree2Mine();
            game.Click("btnHome");
            game.Seconds(1);
            game.Click(UIMineDetailItem.inst.lstEnters.Children.Cast<UIMineItem>().Single(entry => entry.type == MINE_THEME_ITEM.GOING));
            game.Until(() => game.IsShown("PictureWallWindow"));
            DeclineDailyFree();
            Picture(WindowId.PICTURE_WALL, settle: 2);
            // The last number tells the lists apart: -104 for pictures in progress here, -108 for
            // the collection above and below.
            Assert.Matches("^PICTURE_[0-9]+_-104$", GameSltInfo.CurScreenName);

            // The wall's own heart shows the collection in the same wall, and names that screen.
            game.Click("PictureWallWindow/comTitleBar/btnCollect");
            game.Until(() => game.IsShown("UICollectEmptyTipsFrame"));
            Assert.Matches("^PICTURE_[0-9]+_-108$", GameSltInfo.CurScreenName);
            GoBack("PictureWallWindow");
            game.Click(UIMineDetailItem.inst.lstEnters.Children.Cast<UIMineItem>().Single(entry => entry.type == MINE_THEME_ITEM.GOING));
            game.Until(() => game.IsShown("PictureWallWindow"));
            DeclineDailyFree();
            game.Click("PictureWallWindow/lstPack/0");
            game.TapPicture(StoryPicture);
            Picture(WindowId.STORY, "story-unfinished");
            Assert.True(game.IsShown("UIStoryFrame/comPicture"));
            game.Click("StoryWindow/btnClose");
            game.Seconds(1);
            // Closing the story of an unfinished picture must not lead on to the panel for joining
            // a game.
            Assert.Null(WindowManager.GetWindow(WindowId.JOIN_GAME_SLT));

            // Marks the picture as finished without playing it, so the same tap now shows the text
            // of the story in place of the picture.
            RecordModel.inst.SaveLastPlayRecord(StoryPicture, PIECE_CNT.CNT_35, rotated: false, progress: 1);
            game.Click(game.CarouselMiddle);
            Picture(WindowId.STORY, settle: 1);
            Assert.NotEmpty(game.Find<Text>("UIStoryFrame/lblStory").Value);
            game.Click("StoryWindow/btnStartJigsaw");
            game.AwaitJoinPanel();

            // The walls offer the free picture of the day when they come on top, until it has been declined.
            void DeclineDailyFree()
            {
                game.Seconds(1.5);
                if (WindowManager.GetWindow(WindowId.DAILY_FREE) is null)
                    return;
                game.Click("DailyFreeWindow/btnClose");
                game.Until(() => WindowManager.GetWindow(WindowId.DAILY_FREE) is null);
            }

            void GoBack(string window)
            {
                game.Click($"{window}/comTitleBar/btnBack");
                game.Until(() => !game.IsShown(window));
                game.DismissPopUps();
            }

            // Without a name the window is pictured by its id; with one, the whole screen is saved
            // under that name and the id plays no part. Either way the screen gets time to settle
            // first, and then no visible text may be truncated.
            void Picture(WindowId id, string? name = null, double settle = 0.6)
            {
                if (name is null)
                {
                    game.PictureWindow(id, language, settle);
                }
                else
                {
                    game.Seconds(settle);
                    game.Screenshot($"lobby/{name}-{language}");
                }
                Assert.DoesNotContain(game.Shown<Text>(), text => text.Layout.IsTruncated);
            }
        });
    }

    [Fact]
    public void AFinishedPictureLeavesInProgressAsSoonAsThePlayerComesBackToIt() => Sandbox.Boot(game =>
    {
        game.OpenHomeByPointer();
        GameModel.inst.AddAllFree2Mine();
        game.Seconds(1);
        // The list is compared by its count after the game is finished, so the test relies on it
        // staying as it was fetched here.
        var going = GameModel.inst.FetchGoingPictures();
        var player = game.PlayFrom(MINE_THEME_ITEM.GOING, going[0]);
        game.FinishGame(player);

        game.Click("PictureSltOpWindow/comTitleBar/btnBack");
        game.Until(() => WindowManager.GetWindow(WindowId.PICTURE_WALL) is { Visible: true });
        game.Seconds(1.5);
        var wall = (PictureWallWindow)WindowManager.GetWindow(WindowId.PICTURE_WALL)!;
        // Three places must agree that one picture is gone: the wall's list, the model and the
        // items actually shown.
        Assert.Equal(going.Count - 1, wall.uiPanel.List.Count);
        Assert.DoesNotContain(going[0], GameModel.inst.FetchGoingPictures());
        Assert.Equal(going.Count - 1, game.Shown<UIPictureBriefItem>(wall).Count);
    });
}
