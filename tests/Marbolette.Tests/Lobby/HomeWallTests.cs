/*
 * Checks the home screen's wall of packs: scrolling, building of blocks, row heights, the player's
 * lists and the billboards. Each test boots a game, moves it on by pointer input or by changing
 * the models directly, then compares what the screen shows with fixed expectations. Results depend
 * on simulated time, so the waits between an action and its assertion are part of the test.
 * GameModel.inst, RecordModel.inst and UIMineDetailItem.inst are shared singletons, and they are
 * read only after the home screen or lobby has been opened.
 */
using static Marbolette.Game.Lobby.MINE_THEME_ITEM;

namespace Marbolette.Tests.Lobby;

public class HomeWallTests
{
    [Fact]
    public void TheTitleAndTheThemeListFollowTheWall() => Sandbox.Boot(game =>
    {
        var home = game.OpenHome();
        var scroll = home.comPacksWall.lstPacks.Scroll;

        game.Wheel("lstBillboard", 1);
        AssertSelected("My Puzzles");
        Assert.True(scroll.Position > 0);

        game.Drag("lstEnters/1", new Vector2(0, -400 * Stage.Scale));
        AssertSelected("Journeys");
        Assert.Equal("HOME_0_0", GameSltInfo.CurScreenName);

        // A flick that is still under way gives way to the click.
        game.Swipe("lstPack/1", new Vector2(0, -60 * Stage.Scale), seconds: 0.05);
        game.Click("btnHome");
        AssertSelected("My Puzzles");
        Assert.Equal(0, scroll.Position);

        // The chosen theme's block comes to rest at the wall's end, with Position equal to Max, so
        // the selection can't be judged by which block touches the top. Moving back by one unit
        // must not hand the selection to the block above.
        game.Resize(1024, 768);
        game.Click("lstTheme/3");
        AssertSelected("Fins and Feathers");
        Assert.Equal(scroll.Max, scroll.Position);
        scroll.Position -= 1;
        AssertSelected("Fins and Feathers");

        // Waits 1.2 seconds for the wall to move and settle, then requires the title and the
        // single selected theme entry to agree. Assert.Single also fails when two entries are
        // selected at once.
        void AssertSelected(string name)
        {
            game.Seconds(1.2);
            Assert.Equal(name, home.comTitleBar.adaptTitle.lblSltTitle.Value);
            Assert.Equal(name, Assert.Single(game.Shown<UIThemeItem>(), entry => entry.Selected).lblName.Value);
        }
    });

    [Fact]
    public void ABlockOutOfViewWaitsForTheWallToRestBeforeItIsBuilt() => Sandbox.Boot(game =>
    {
        var wall = game.JoinLobby().comPacksWall.lstPacks;
        game.Until(() => wall.Children.Count > 0);
        var cells = wall.Children.Cast<UIItemWrapper>().ToList();
        bool Built(UIItemWrapper cell) => cell.GetItem<IWrapperItem>() is not null;

        // Up and down over the top of the wall, for longer than the last block waits for its turn.
        var (start, end) = (game.Host.Seconds, game.Host.Seconds + cells.Count * 0.5 + 1);
        while (game.Host.Seconds < end)
        {
            // ToList fixes the unbuilt blocks before the frame runs. A lazy query would be
            // evaluated after it, would leave out the blocks just built, and the assertion below
            // could not fail.
            var waiting = cells.Where(cell => !Built(cell)).ToList();
            // The sine keeps the position between 10 and 110, so the wall is in motion throughout
            // but stays near its top.
            wall.Scroll.Position = 60 + 50 * MathF.Sin((float)(game.Host.Seconds - start) * 4);
            game.Frame();
            Assert.DoesNotContain(waiting, cell => Built(cell) && !cell.Visible);
        }
        // At least one block must still be unbuilt after all that movement, which shows that it
        // waited for rest and not merely for time to pass.
        Assert.Contains(cells, cell => !Built(cell));

        game.Seconds(1.5);
        Assert.All(cells, cell => Assert.True(Built(cell)));
    });

    [Fact]
    public void ARowIsAsHighAsItsTiles() => Sandbox.Boot(game =>
    {
        var wall = game.JoinLobby().comPacksWall.lstPacks;
        game.Until(() => GameModel.inst.HasCacheThemesBriefInfo);

        // The newest pack joins the five of the brief list, which makes six.
        GameModel.inst.FetchThemeInfo(1)!.bfAids = [101, 102, 103, 104, 107];
        // Five ids go in, yet no row of five tiles is expected below: the counts are 6, 3 and 2.
        var second = GameModel.inst.FetchThemeInfo(2)!;
        second.aids = second.bfAids = [201, 202, 203, 301, 302];
        game.Seconds(4);

        var rows = wall.Children.Cast<Component>().SelectMany(cell => cell.Children).OfType<UIThemeDetailItem>();
        // Each tuple holds the tile count, the height of the block and whether the button for more
        // packs shows. Two or three tiles take one line, 304 high; six take two lines, 539 high,
        // so a further line adds 235.
        Assert.Equal(
            [(6, 539f, true), (3, 304f, true), (2, 304f, false)],
            rows.Select(row => (row.lstPack.Count, row.Parent!.Height, row.btnMorePack.Visible)));
    });

    [Fact]
    public void ThePlayersListsFollowWhatIsOwnedAndPlayed()
    {
        using var device = new Device { Vip = true };
        device.Boot(game =>
        {
            var home = game.OpenHome();
            AssertEntries(304, FREE, NEW, FEATURED);

            var first = GameModel.inst.FetchPictureInfo(1001)!;
            GameModel.inst.AddPicture2Mine(first, ACHIEVE_TYPE.INIT, VirtualPackId.FREE_INIT_PACK);
            // Owning one free picture adds three lists at the front. Six entries fill two lines,
            // so the height goes from 304 to 539.
            AssertEntries(539, CUSTOM, GOING, LIKE, FREE, NEW, FEATURED);

            GameModel.inst.AddAllFree2Mine();
            // With the whole free set owned, FREE goes and VIP appears at the end, which keeps the
            // count at six.
            AssertEntries(539, CUSTOM, GOING, LIKE, NEW, FEATURED, VIP);
            home.comPacksWall.lstPacks.ScrollToItem(1);
            game.Seconds(0.5);
            game.Screenshot("lobby/home-lists");

            RecordModel.inst.SaveLastPlayRecord(1002, PIECE_CNT.CNT_35, rotated: false, progress: 1);
            // The finished picture brings in FINISHED, and VIP drops out to stay within six.
            AssertEntries(539, CUSTOM, GOING, LIKE, NEW, FEATURED, FINISHED);

            // With a free picture still to get there would be seven.
            GameModel.inst.lstFreeInitPictures.Add(1011);
            // Adding to the list above announces nothing by itself, so the message makes the
            // entries refresh. FREE returns and FEATURED gives way.
            Message.Send(MsgType.LOBBY_UPDATE_PICTURE_STATE, 1002);
            AssertEntries(539, CUSTOM, GOING, LIKE, FREE, NEW, FINISHED);

            game.Click("lstEnters/1");
            Assert.Equal(VirtualPackId.GOING_PACK, GameSltInfo.CurSltPackId);
            Assert.NotNull(WindowManager.GetWindow(WindowId.PICTURE_WALL));
            Assert.Single(game.Events("PACKAGE_SELECT"));

            // Compares kinds in their order on screen, then the block's height. No frame runs
            // between a model change and this check, so the entries must be updated within the
            // call that changes the model.
            static void AssertEntries(float height, params MINE_THEME_ITEM[] kinds)
            {
                Assert.Equal(kinds, UIMineDetailItem.inst.lstEnters.Children.Cast<UIMineItem>().Select(entry => entry.type));
                Assert.Equal(height, UIMineDetailItem.inst.Parent!.Height);
            }
        });
    }

    [Fact]
    public void TheBillboardsTurnForwardsWithoutEndAndOpenThePageInView() => Sandbox.Boot(game =>
    {
        game.OpenHome();
        var (pages, dots) = (UIBillboardsCom.inst.lstBillboard, UIBillboardsCom.inst.lstPage);
        var pictures = BillboardUtil.FetchBillboardPictures()!;
        // The dots go from 3 back to 0 while the scroll position still grows by one page width. A
        // wall that rewound to its start would fail the distance check.
        foreach (var page in new[] { 1, 2, 3, 0, 1 })
        {
            var before = pages.Scroll.Position;
            game.Seconds(5);
            AssertOn(page);
            Assert.Equal(pages.Width, pages.Scroll.Position - before, tolerance: 1);
        }

        game.DismissPopUps();
        // A drag of 0.6 of a page to the left is enough to settle on the next page, from 1 to 2.
        // The resize afterwards must keep that page in view.
        game.Drag("lstBillboard", new Vector2(-pages.Width * 0.6f * Stage.Scale, 0));
        game.Until(() => !pages.Scroll.IsMoving);
        AssertOn(2);
        game.Resize(2100, 900);
        AssertOn(2);

        game.Click("lstBillboard");
        game.Until(() => GameSltInfo.CurScreenName == "FLIP_9_901" && GameSltInfo.CurSltPictureId == pictures[2]);

        // Checks the dot and the picture of the first cell in view separately, since either could
        // move without the other.
        void AssertOn(int page)
        {
            Assert.Equal(page, dots.SelectedIndex);
            Assert.Equal(pictures[page], ((UIBillboardsItem)pages.CellAt(pages.FirstInView)!).pictureId);
        }
    });
}
