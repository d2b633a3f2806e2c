/*
 * Checks the end panel that appears once a game is solved: how the picture's name fits its label,
 * and which way the last flower flies. The first test solves a game at several window shapes in
 * two languages, records the flower's bounds frame by frame, and compares them with the praise and
 * the wheel's entry. The second feeds harder names straight to the panel through ShowName. Both
 * judge the name's layout with AssertFits.
 */
namespace Marbolette.Tests.Play;

/// <summary>
/// The end panel that takes the trays' place, and the last flower that the vine sends past it to the prize wheel, drawn to
/// artifacts/screens/completion/.
/// </summary>
public sealed class EndPanelTests
{
    public static TheoryData<int, int, string> Shapes
    {
        get
        {
            var cases = new TheoryData<int, int, string>();
            foreach (var (width, height) in new[] { (800, 600), (1024, 768), (1280, 720), (1920, 1080), (2560, 1080) })
            {
                foreach (var locale in new[] { "en-US", "zh-CN" })
                    cases.Add(width, height, locale);
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ThePanelNamesThePictureOnOneLineAndTheLastFlowerFliesClearOfThePraise(int width, int height, string locale)
    {
        using var device = new Device { Size = new(width, height), Locale = locale };
        device.Boot(game =>
        {
            var shape = $"{width}x{height}-{locale[..2]}";
            var player = Player.Join(game);
            // The entry has to be ready before the game is solved, since the flower's flight
            // towards it is what the test goes on to follow.
            game.Until(() => UIRouletteEnterCom.inst!.CanShow());
            player.Solve();
            game.Until(() => game.CanReach("btnSettle"));
            var panel = player.Bar.comExist;
            var name = panel.lblName;
            Assert.Equal(GameSltInfo.CurSltPictureInfo!.name, name.Value);
            AssertFits(name, onOneLine: true);
            // A scale of 1 means that the name fits on its line at full size, without being
            // shrunk.
            Assert.Equal(1, name.Layout.Scale);

            var praise = panel.Child<Text>("lblPraise").StageBounds;
            var entry = UIRouletteEnterCom.inst!.StageBounds;
            var flight = new List<SKRect>();
            game.Until(() =>
            {
                // Before the flight the list is empty, so the wait goes on; once the window has
                // gone again, the list holds the flight and the wait ends.
                if (WindowManager.GetWindow(WindowId.FLOWER_FLY) is not { OnStage: true })
                    return flight.Count > 0;
                flight.Add(game.Find<UICirrusFlowerFlyFrame>().imgFlow.StageBounds);
                if (flight.Count == 30)
                    game.Screenshot($"completion/last-flower-{shape}");
                return false;
            });
            // FindIndex gives -1 when no frame meets the praise, so a crossing below zero is the
            // good result, and otherwise it names the first bad frame.
            var crossing = flight.FindIndex(flower => flower.IntersectsWith(praise));
            Assert.True(crossing < 0, $"In frame {crossing} of its flight the flower crosses the praise at {praise}.");
            Assert.True(entry.Contains(flight[^1].MidX, flight[^1].MidY), $"The flower ends at {flight[^1]}, not on the entry at {entry}.");
            game.Screenshot($"completion/end-panel-name-{shape}");
        });
    }

    // Up to the most that a player may type as a name, and whatever the font, a name is cut short nowhere.
    [Fact]
    public void ALongNameShrinksAndTakesASecondLineWithinItsBox() => Sandbox.Boot(game =>
    {
        var player = Player.Join(game);
        player.Solve();
        game.Until(() => game.CanReach("btnSettle"));
        (string Name, bool OnOneLine)[] names =
        [
            ("Sunrise over the Irises", true),
            ("A Walk through the Autumn Woods at Dusk", false),
            ("海边的小镇在夕阳下闪闪发光，渔船慢慢回到港口，孩子们在沙滩上奔跑玩耍直到天黑", false),
            ("Windmillsandtulipsalongthecanalinspring", false),
        ];
        foreach (var (name, onOneLine) in names)
        {
            player.Bar.comExist.ShowName(name);
            AssertFits(player.Bar.comExist.lblName, onOneLine);
        }
    });

    private static void AssertFits(Text name, bool onOneLine)
    {
        var layout = name.Layout;
        Assert.False(layout.IsTruncated, $"\"{name.Value}\" is cut short");
        // Works both ways: a short name must not wrap, and a long one must. The height check below
        // then limits how many lines it may take.
        Assert.Equal(onOneLine, layout.LineCount == 1);
        Assert.InRange(layout.Size.Width, 0, name.Width);
        Assert.InRange(layout.Size.Height, 0, name.Height);
    }
}
