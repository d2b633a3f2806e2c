/*
 * Plays games on a simulated device and writes screenshots of the play screen, so that its look
 * can be checked by eye. One theory walks a single game from the empty board through the finish
 * and the reward to the lobby, once for each language; its steps build on one another, so their
 * order and the waits between them matter. The other theory fills part of a board at a given
 * window size, with one or two trays.
 */
namespace Marbolette.Tests.Play;

/// <summary>Draws the play screen in each of its states to artifacts/screens/play/.</summary>
public sealed class PlayScreenPictures
{
    [Theory]
    [MemberData(nameof(OpeningSteps.Languages), MemberType = typeof(OpeningSteps))]
    public void FromTheEmptyBoardToTheReward(string locale, string language)
    {
        using var device = new Device { Locale = locale, Size = new(1704, 960) };
        device.Boot(game =>
        {
            var player = Player.Join(game);
            Shoot("empty");
            player.Solve(16);
            game.Seconds(0.7);
            Shoot("star");
            player.Solve(17);
            player.Move(Player.Pieces[20], Player.PointOf(27));
            game.Seconds(3);
            Shoot("flower");
            game.Seconds(1.5);
            player.Grab(Player.Pieces[24]);
            // The piece stops 40 pixels up and to the left of its cell and is still held during
            // the shot; it is let go only afterwards.
            game.MoveTo(Player.PointOf(25) - new Vector2(40), 0.2);
            game.Seconds(0.3);
            Shoot("half-35");
            game.Release();
            player.Choose("btnPreview");
            Shoot("preview");
            game.Click("btnMenu");
            game.Seconds(0.2);
            Shoot("menu");
            game.Click("btnMenu");

            player.Solve();
            game.Seconds(0.4);
            Shoot("wipe");
            game.Seconds(1.6);
            Shoot("game-over");
            game.Until(() => WindowManager.GetWindow(WindowId.FLOWER_FLY) is not null);
            game.PictureWindow(WindowId.FLOWER_FLY, language, settle: 0.8);
            game.Seconds(5);
            Shoot("end-panel");

            game.Click("btnSavePicture");
            game.PictureWindow(WindowId.SAVE_PICTURE_CONFIRM, language);
            game.Click("btnClose");
            game.Click("btnSettle");
            game.PictureWindow(WindowId.SETTLE, language, settle: 1.2);
            game.Click("btnNormalCoin");
            game.Seconds(0.6);
            Shoot("reward");
            game.Until(() => Scene.Current == SceneName.Lobby);
            game.PictureWindow(WindowId.SETTLE_CURTAIN, language, settle: 0.8);

            // The language is part of the name, so the runs don't overwrite each other's pictures.
            // Each shot also fails the test if any text shown at that moment is cut off.
            void Shoot(string name)
            {
                game.Screenshot($"play/{name}-{language}");
                Assert.DoesNotContain(game.Shown<Text>(), text => text.Layout.IsTruncated);
            }
        });
    }

    [Theory]
    [InlineData(PIECE_CNT.CNT_35, 1280, 1024, false)]
    [InlineData(PIECE_CNT.CNT_70, 1280, 960, false)]
    [InlineData(PIECE_CNT.CNT_140, 1680, 720, false)]
    [InlineData(PIECE_CNT.CNT_140, 1704, 960, true)]
    [InlineData(PIECE_CNT.CNT_35, 2560, 1080, false)]
    [InlineData(PIECE_CNT.CNT_70, 3840, 1080, true)]
    public void HalfDoneBoards(PIECE_CNT cnt, int width, int height, bool twoTrays)
    {
        using var device = new Device { Size = new(width, height), NoAds = twoTrays };
        device.Boot(game =>
        {
            // Adding the count's enum value to the picture number gives each piece count a picture
            // of its own.
            var player = Player.Join(game, cnt, turning: twoTrays, Player.FreePicture + (int)cnt);
            // Places the pieces from three before the middle to the end. With 35 pieces that is 35
            // / 2 - 3 = 14, so 14 to 34 go on the board.
            Player.Pieces[(Player.Pieces.Length / 2 - 3)..].ToList().ForEach(player.Place);
            game.Seconds(3);
            game.Screenshot($"play/half-{Player.Pieces.Length}-{width}x{height}");
        });
    }
}
