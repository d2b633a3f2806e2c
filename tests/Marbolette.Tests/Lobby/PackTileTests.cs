/*
 * Checks the pack tiles of the home wall: when a tile counts as seen, what it shows and opens, and
 * how its cover changes. The tests scroll a row into view, let simulated time pass and compare the
 * reported events or the tiles' icons. ShowLastRow prepares the three tests that work on the
 * bottom row. Much of what is tested is a time limit, so the seconds spent in helpers count
 * towards the totals.
 */
namespace Marbolette.Tests.Lobby;

public class PackTileTests
{
    [Fact]
    public void ATileIsSeenOnceAfterASecondWhollyInView() => Sandbox.Boot(game =>
    {
        var wall = game.OpenHome().comPacksWall.lstPacks;
        var row = ((UIItemWrapper)wall.Children[2]).GetItem<UIThemeDetailItem>()!;
        var packs = row.FetchItemList().Select(tile => tile._packId).ToList();
        // Opening the home screen already reports three impressions with id 0. They are forgotten
        // here so that the later checks see the row's packs alone.
        Assert.Equal(3, Seen().Count(id => id == 0));
        game.ForgetEvents();

        // 0.9 seconds is just under the second a tile needs, so scrolling away must leave nothing
        // reported.
        Stay(wall.Children[2].Y, seconds: 0.9);
        Stay(0, seconds: 2);
        Assert.Empty(Seen());

        // The second line shows only its upper half, until the window grows.
        Stay(wall.Children[2].Y - 180, seconds: 1.5);
        Assert.Equal(packs[..3], Seen());
        game.Resize(1024, 768);
        game.Seconds(1.5);
        // The larger window brings in the second line. The list holds each pack once, so the first
        // three were not reported again.
        Assert.Equal(packs, Seen());
        Assert.Equal([3, 4, 5, 6, 7, 8], row.FetchItemList().Select(tile => tile.comProbe.ScreenPos));

        // Leaves the row and comes back for longer than a second; the list must not grow.
        Stay(0, seconds: 0.5);
        Stay(wall.Children[2].Y - 180, seconds: 1.5);
        Assert.Equal(packs, Seen());
        Assert.All(packs, id => Assert.True(MyCareerModel.inst.HasPackImpd(id)));

        void Stay(float position, double seconds)
        {
            wall.Scroll.Position = position;
            game.Seconds(seconds);
        }

        List<int> Seen() => game.Events("PACKAGE_IMPRESSION").ConvertAll(sent => int.Parse(sent["package_id"]!));
    });

    [Fact]
    public void ATileShowsProgressAndOpensItsPack() => Sandbox.Boot(game =>
    {
        var tile = ShowLastRow(game)[0];
        var progress = tile.comMark.comPg;
        Assert.False(progress.Visible);
        RecordModel.inst.SaveLastPlayRecord(tile._info!.pids[0], PIECE_CNT.CNT_35, rotated: false, progress: 1);
        // One finished picture out of four gives "1/4" and a sweep of 360 / 4 = 90 degrees. No
        // frame runs in between, so saving the record must update the tile directly.
        Assert.Equal((true, "1/4", 90), (progress.Visible, progress.lblPg.Value, progress.imgPg.Sweep));
        game.Screenshot("lobby/pack-progress");

        game.Click(tile);
        game.Frame();
        Assert.Equal(("FLIP", 3, tile._packId), (UIStacker.CurStateName, GameSltInfo.CurSltThemeId, GameSltInfo.CurSltPackId));
        Assert.Equal(1, GameDataUtil.calleePackClickTimes(tile._packId));
        // Covers stop changing while the pack is open, and start again once the home screen is
        // back.
        Assert.False(UIPackIconSlider.enable);

        game.Click("btnBack");
        game.Until(() => GameSltInfo.CurScreenName == "HOME_0_0" && UIPackIconSlider.enable);
    });

    [Fact]
    public void TheLeastClickedPackGetsANewCoverAtMostOnceAMinute() => Sandbox.Boot(game =>
    {
        var tiles = ShowLastRow(game);
        // One click on the first tile makes the second the least clicked, which is why index 1 is
        // expected first below.
        GameDataUtil.calleePackClick(tiles[0]._packId);
        Assert.Empty(Rotate());

        // Keeps the wall's own timer out of it.
        UIPackIconSlider.enable = false;
        game.Seconds(4);
        Assert.Equal([1], Rotate());
        // The second tile has just changed and must rest, so the turn passes to the first. After
        // that both rest and nothing changes.
        Assert.Equal([0], Rotate());
        Assert.Empty(Rotate());
        // Three calls of Rotate at 1.2 seconds each plus 57 make 60.6 seconds since the second
        // tile changed, just over its minute.
        game.Seconds(57);
        Assert.Equal([1], Rotate());
        Assert.All(tiles, tile => Assert.True(tile.comPackIcon.hasLoaded && tile.CanChangeIcon()));

        // A name that leads out of the icons' folder never becomes a cover.
        game.Seconds(60);
        foreach (var id in tiles[1]._info!.pids)
            GameModel.inst.FetchPictureInfo(id)!.icon = "../prefs.db";
        Assert.Empty(Rotate());
        Assert.Equal(tiles[1].comPackIcon.icon, GameDataUtil.PackIconPicker(tiles[1]._info));

        // Asks for one change and returns the indexes of the tiles whose icon differs afterwards.
        // The icons are copied first, and 1.2 seconds are allowed for the new cover to arrive.
        List<int> Rotate()
        {
            var before = tiles.ConvertAll(tile => tile.comPackIcon.icon);
            UIPackIconSlider.Try2ChangeIcon(tiles);
            game.Seconds(1.2);
            return [.. Enumerable.Range(0, tiles.Count).Where(i => tiles[i].comPackIcon.icon != before[i])];
        }
    });

    [Fact]
    public void TheWallChangesOneCoverEveryTenSeconds() => Sandbox.Boot(game =>
    {
        ShowLastRow(game);
        var tiles = game.Shown<UIPackItem>();
        game.Seconds(9);
        // The pack's own icon serves as the reference, so exactly one tile may show something else
        // by now.
        Assert.Single(tiles, tile => tile.comPackIcon.icon != tile._info!.icon);
    });

    /// <summary>
    /// Scrolls to the last block and waits half a second, because GetItem gives a row only once the
    /// block has been built.
    /// </summary>
    private static List<UIPackItem> ShowLastRow(GameDriver game)
    {
        var wall = game.OpenHome().comPacksWall.lstPacks;
        wall.ScrollToItem(wall.Count - 1);
        game.Seconds(0.5);
        return [.. ((UIItemWrapper)wall.Children[^1]).GetItem<UIThemeDetailItem>()!.FetchItemList()];
    }
}
