namespace Marbolette.Tests.Play;

public sealed class JoinTests
{
    [Fact]
    public void AMaskSetThatIsMissingOrDamagedLeavesThePlayerInTheLobbyWithANotice() => Sandbox.Boot(game =>
    {
        game.Until(() => Scene.Current == SceneName.Lobby);
        DataFolder.Write("Bundle/damaged/posCfg.json", """{"w":2000,"h""");
        foreach (var name in (string[])["missing", "damaged"])
        {
            JigsawUtil._arrMask[0] = name;
            JigsawUtil.JoinGame(new PictureInfo { id = 1 }, needRotate: false, PIECE_CNT.CNT_35, isAnm: false);

            game.Until(() => game.IsShown(nameof(UIFlashTipFrame)), limit: 1);
            game.Until(() => !game.IsShown(nameof(UIFlashTipFrame)) && WindowManager.GetWindow(WindowId.SCNENSWITCH) is null);
            Assert.Equal(SceneName.Lobby, Scene.Current);
        }
    });
}
