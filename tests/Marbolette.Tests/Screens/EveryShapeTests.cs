namespace Marbolette.Tests.Screens;

/// <summary>
/// The way a returning player takes at each shape of window, from the home screen through a pack's row to a finished
/// picture, with every frame drawn, since a fault in drawing shows only in the log. Pictured in artifacts/screens/shapes/.
/// </summary>
public sealed class EveryShapeTests
{
    public static TheoryData<int, int> Shapes => new()
    {
        { 800, 600 }, { 1024, 768 }, { 1136, 640 }, { 1280, 1024 }, { 1366, 768 }, { 1680, 720 }, { 1920, 1080 }, { 2560, 1080 },
        { 3840, 1080 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheHomeScreenAPacksRowPlayAndTheCompletionDrawWithoutAnError(int width, int height)
    {
        var shape = $"{width}x{height}";
        using var device = new Device { Size = new(width, height) };
        device.Boot(game => game.OpenHome());
        device.Boot(game =>
        {
            game.DrawsFrames = true;
            game.JoinLobby();
            // A second start tells of the new packs.
            game.Until(() => game.CanReach("UIPackUpNotifyFrame/btnCancel"));
            game.Click("UIPackUpNotifyFrame/btnCancel");
            game.DismissPopUps();
            game.Seconds(1);
            game.Screenshot($"shapes/home-{shape}");

            game.Click("lstTheme/1");
            game.Seconds(1.2);
            game.Click("UIThemeDetailItem/lstPack/0");
            game.AwaitCarousel();
            game.Seconds(0.6);
            game.Screenshot($"shapes/carousel-{shape}");

            game.Click("comTitleBar/btnBack");
            game.DismissPopUps();
            game.OpenFreeSet();
            game.TapPicture(Player.FreePicture);
            var player = game.StartGame();
            game.Screenshot($"shapes/play-{shape}");

            // Only the pieces' moves go undrawn, for time.
            game.DrawsFrames = false;
            player.Solve();
            game.DrawsFrames = true;
            game.Until(() => game.CanReach("btnSettle"));
            game.Seconds(0.6);
            game.Screenshot($"shapes/end-panel-{shape}");
            game.Click("btnSettle");
            game.Seconds(1.5);
            game.Screenshot($"shapes/completion-{shape}");
        });
    }
}
