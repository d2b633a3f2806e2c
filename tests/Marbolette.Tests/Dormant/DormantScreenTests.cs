namespace Marbolette.Tests.Dormant;

/// <summary>Pictures of the screens that no live flow opens.</summary>
public class DormantScreenTests
{
    [Theory]
    [MemberData(nameof(OpeningSteps.Languages), MemberType = typeof(OpeningSteps))]
    public void TheOlderWindowsShowAndClose(string locale, string language)
    {
        using var device = new Device { Locale = locale };
        device.Boot(game =>
        {
            game.OpenHome();
            var picture = GameSltInfo.CurSltPictureInfo = GameModel.inst.FetchPictureInfo(1004)!;
            JigsawAssetBroker.GenerateIllumate4Play(GamePath.ILLUSTRATION + picture.file, Assert.True);
            (WindowId Id, object[] Values)[] windows =
            [
                (WindowId.SPLIT, []),
                (WindowId.GALLERY, []),
            ];
            foreach (var (id, values) in windows)
            {
                WindowManager.Open(id, values);
                game.PictureWindow(id, language, settle: 3);
                WindowManager.Close(id);
                game.Frame();
                Assert.False(WindowManager.IsOpened(id));
            }
        });
    }
}
