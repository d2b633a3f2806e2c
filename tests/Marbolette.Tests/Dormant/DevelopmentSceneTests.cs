/*
 * Exercises three dormant pieces of the game inside the test process: a viewer for mask sets, a
 * button that changes to a live scene, and an older piece tray. The first two are built from bare
 * entities after PrepareWindows, while the tray joins a booted game and shares its pieces. Frames
 * are run after each change, because the components do their work in them.
 */
using Marbolette.Game.Play.Dormant;

namespace Marbolette.Tests.Dormant;

public class DevelopmentSceneTests
{
    [Fact]
    public void TheMaskSetViewerShowsEveryPieceInACheckerboard() => Sandbox.Run(game =>
    {
        game.PrepareWindows();
        new Entity("Camera").Add<Camera>().HalfHeight = 8;
        var viewer = new Entity("Viewer").Add<PieceLayout4Editor>();
        game.Frame();
        // Without a mask name the viewer waits; it builds its pieces in the frames after the name
        // is set.
        Assert.False(viewer._hasInit);

        viewer.nameMask = "Bundle/mask_7_10";
        game.Frames(2);
        var pieces = viewer.Transform.Children.Select(child => child.Entity.Get<PieceIniter4Editor>()!).ToList();

        // The 7 and 10 of the mask's name give 70 pieces, numbered 0 to 69.
        Assert.Equal(70, pieces.Count);
        Assert.Equal((7, 10), (GlobalDef.HCnt, GlobalDef.VCnt));
        // Ten columns: the second row starts where the first ends, so no two neighbours share a shade.
        Assert.Equal([0.5f, 0, 0.5f], pieces.Take(3).Select(piece => piece.Opacity));
        Assert.Equal([0, 0.5f], pieces.Skip(10).Take(2).Select(piece => piece.Opacity));
        Assert.Equal("69", game.Find<Text>("piece69").Value);
        game.Screenshot("dormant/mask-viewer");
    });

    [Fact]
    public void TheLiveButtonSaysThatThereIsNoLiveScene() => Sandbox.Run(game =>
    {
        game.PrepareWindows();
        var button = Stage.Root.Add(new Button { Name = "btnLive", Size = new Vector2(120, 40) });
        new Entity("Dev").Add(new ChangeState(button));
        game.Frame();

        game.Click(button);
        game.Frames(2);
        // The failed change of scene ends as a warning and does not escape from the click.
        Assert.Contains("@ChangeState No scene is registered as 'Live'. (Parameter 'name')", game.Log.Warnings);
    });

    [Fact]
    public void TheOlderTrayLetsAPieceOutAndOpensASlotForOneThatComesIn() => Sandbox.Boot(game =>
    {
        var player = Player.Join(game);
        var tray = new Entity("OlderTray").Add<JigsawPieceList>();
        game.Frame();
        Assert.Equal(35, tray.Slots.Count);

        var piece = Player.Pieces.First(piece => piece.InList);
        player.Grab(piece);
        game.MoveTo(Player.PointOf(17), 0.3);
        // The tray must not scroll while a piece is held, or it would move under the drag.
        Assert.False(tray.PieceList.Parent is ScrollView { Scroll.TouchEnabled: true });
        game.Release();
        player.Rest();
        // Counted only after the piece has come to rest; its slot is then gone, leaving 34 of 35.
        Assert.Equal(34, tray.Slots.Count);
        Assert.False(piece.InList);

        var strip = tray.CvsRoot.ScreenBounds;
        // The middle of the tray's strip on the screen: a piece dropped there goes back in and
        // gets a slot again.
        player.Move(piece, new Vector2(strip.MidX, strip.MidY));
        Assert.Equal(35, tray.Slots.Count);
        Assert.True(tray.PieceList.Parent is ScrollView { Scroll.TouchEnabled: true });
    });
}
