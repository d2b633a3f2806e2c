/*
 * Checks how JigsawUtil.JoinGame behaves when its mask set cannot be read, and when it is called
 * while another game is still open. The first case must end in the lobby with a passing notice,
 * the second with the new game's picture and masks in use.
 */
namespace Marbolette.Tests.Play;

public sealed class JoinTests
{
    [Fact]
    public void AMaskSetThatIsMissingOrDamagedLeavesThePlayerInTheLobbyWithANotice() => Sandbox.Boot(game =>
    {
        game.Until(() => Scene.Current == SceneName.Lobby);
        // The JSON breaks off inside its second key, so it cannot be parsed; the name "missing"
        // has nothing written for it.
        DataFolder.Write("Bundle/damaged/posCfg.json", """{"w":2000,"h""");
        foreach (var name in (string[])["missing", "damaged"])
        {
            JigsawUtil._arrMask[0] = name;
            JigsawUtil.JoinGame(new PictureInfo { id = 1 }, needRotate: false, PIECE_CNT.CNT_35, isAnm: false);

            game.Until(() => game.IsShown(nameof(UIFlashTipFrame)), limit: 1);
            // The notice must be gone before the next round, or that round would take the old one
            // for its own.
            game.Until(() => !game.IsShown(nameof(UIFlashTipFrame)) && WindowManager.GetWindow(WindowId.SCNENSWITCH) is null);
            Assert.Equal(SceneName.Lobby, Scene.Current);
        }
    });

    // As from the completion screen through the collection: the game left behind must not take the new one's picture.
    [Fact]
    public void AGameStartedFromAnotherShowsItsOwnPicture() => Sandbox.Boot(game =>
    {
        Player.Join(game);
        var second = GameModel.inst.FetchPictureInfo(1002)!;
        JigsawAssetBroker.GenerateIllumate4Play(GamePath.ILLUSTRATION + second.file, _ => { });
        // Taken while the first game is still open: the picture is already the second game's, the
        // masks are still the first's. Joining must keep the one and replace the other.
        var (picture, masks) = (TexPool.inst.texIllumate, TexPool.inst.arrTexMask);
        JigsawUtil.JoinGame(second, needRotate: false, PIECE_CNT.CNT_70, isAnm: false);
        Player.Seat(game);

        Assert.Equal(1002, GlobalDef.CurPictureId);
        Assert.NotNull(picture);
        Assert.Same(picture, Photographer.Inst!.texFilm);
        Assert.NotSame(masks, TexPool.inst.arrTexMask);
        Assert.All(TexPool.inst.arrTexMask, sheet => Assert.False(sheet.IsDisposed));
    });
}
