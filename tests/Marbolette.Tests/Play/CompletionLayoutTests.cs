namespace Marbolette.Tests.Play;

/// <summary>
/// The end panel and the completion screen at each shape of window from 5:4 to 32:9, with the ad card and without it,
/// drawn to artifacts/screens/completion/.
/// </summary>
public sealed class CompletionLayoutTests
{
    /// <summary>The most of the window's height that may lie empty from side to side.</summary>
    private const float EmptyBand = 0.2f;

    /// <summary>The most room between the picture and the heading or its name, as part of the window's height.</summary>
    private const float TextGap = 0.05f;

    /// <summary>The least share of the end panel's width that its content takes up.</summary>
    private const float PanelFilled = 0.6f;

    private static readonly (int Width, int Height)[] _shapes = [(1024, 768), (1350, 1080), (1280, 960), (1920, 1080), (1680, 720), (2560, 1080), (3840, 1080)];

    public static TheoryData<int, int, string, string, string> Cases
    {
        get
        {
            var cases = new TheoryData<int, int, string, string, string>();
            foreach (var (width, height) in _shapes)
            {
                foreach (var rights in new[] { "ads", "no-ads", "vip" })
                {
                    foreach (var (locale, language) in new[] { ("en-US", "en"), ("zh-CN", "zh") })
                        cases.Add(width, height, rights, locale, language);
                }
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheFinishedPictureKeepsTheMiddleWithNoTextOnItAndNothingOutside(
        int width, int height, string rights, string locale, string language)
    {
        using var device = new Device { Size = new(width, height), Locale = locale, Vip = rights == "vip", NoAds = rights == "no-ads" };
        device.Boot(game =>
        {
            var shape = $"{width}x{height}-{language}";
            game.OpenHome();
            game.OpenFreeSet();
            game.TapPicture(Player.FreePicture);
            game.StartGame().Solve();
            game.Until(() => game.CanReach("btnSettle"));
            game.Seconds(0.6);
            if (rights == "ads")
            {
                game.Screenshot($"completion/end-panel-{shape}");
                AssertNoTextOnThePicture(game, game.Find<UIPlayFrame>());
                AssertEndPanelFilled(game);
            }

            game.Click("btnSettle");
            game.Seconds(1.5);
            game.Screenshot($"completion/{rights}-{shape}");
            AssertBalanced(game);
            if (rights == "ads")
                AssertAdCardReads(game);
        });
    }

    private static SKRect Picture(GameDriver game) => game.Find<UIPreviewCom>().StageBounds;

    private static void AssertNoTextOnThePicture(GameDriver game, Widget screen)
    {
        var picture = Picture(game);
        Assert.All(game.Shown<Text>(screen), text =>
        {
            Assert.False(text.StageBounds.IntersectsWith(picture), $"\"{text.Value}\" lies on the picture");
            Assert.False(text.Layout.IsTruncated, $"\"{text.Value}\" is cut short");
        });
    }

    private static void AssertBalanced(GameDriver game)
    {
        var frame = game.Find<UISettleFrame>();
        var picture = Picture(game);

        // A card on either side of the picture, as far from it on the one side as on the other.
        var cards = new[] { "comResult/card", "comNativeAD", "comSettle/card" }
            .SelectMany(path => WidgetSearch.All($"SettleWindow/{path}"))
            .Where(card => card.IsShownOnStage)
            .Select(card => card.StageBounds)
            .ToList();
        var left = Assert.Single(cards, card => card.Right <= picture.Left);
        var right = Assert.Single(cards, card => card.Left >= picture.Right);
        Assert.InRange(picture.Left - left.Right - (right.Left - picture.Right), -1, 1);

        AssertNoTextOnThePicture(game, frame);
        var name = Assert.Single(game.Shown<Text>(frame), text => text.Name == "lblName");
        Assert.Equal(GameSltInfo.CurSltPictureInfo!.name, name.Value);
        var heading = game.Find("SettleWindow/heading").StageBounds;
        Assert.InRange(picture.Top - heading.Bottom, 0, TextGap * Stage.Height);
        Assert.InRange(name.StageBounds.Top - picture.Bottom, 0, TextGap * Stage.Height);
        SKRect[] content = [picture, left, right, heading, name.StageBounds, frame.comTitle.StageBounds];
        var window = SKRect.Create(Stage.Width, Stage.Height);
        Assert.All(content, part => Assert.True(window.Contains(part), $"{part} is not inside {window}"));

        var edges = content.OrderBy(part => part.Top).Aggregate(
            (Bottom: 0f, Widest: 0f),
            (band, part) => (MathF.Max(band.Bottom, part.Bottom), MathF.Max(band.Widest, part.Top - band.Bottom)));
        // Below the name, the band is as deep as the picture's resting place leaves it on a tall window, since the name keeps
        // close to the picture.
        Assert.True(edges.Widest < EmptyBand * window.Height, $"A band {edges.Widest} high of {window.Height} is empty");
    }

    // Its column holds the medal, the words and the buttons, not a thin line of them down the middle of an empty band.
    private static void AssertEndPanelFilled(GameDriver game)
    {
        var panel = game.Find<UIExistCom>();
        var content = WidgetSearch.ShownIn(panel).Where(widget => widget.Size != Vector2.Zero).Select(widget => widget.StageBounds).ToList();
        var width = content.Max(box => box.Right) - content.Min(box => box.Left);
        Assert.True(width >= PanelFilled * panel.StageBounds.Width, $"The end panel is {panel.StageBounds.Width} wide, its content {width}.");
    }

    // The ad's few words, each on a line or two, and none cut short, whichever network laid the card out.
    private static void AssertAdCardReads(GameDriver game)
    {
        var texts = WidgetSearch.All("NativeCard").Concat(WidgetSearch.All("SettleWindow/comNativeAD"))
            .SelectMany(card => game.Shown<Text>(card))
            .ToList();
        Assert.Contains(texts, text => text.Name == "body");
        Assert.All(texts, text =>
        {
            Assert.InRange(text.Layout.LineCount, 1, 2);
            Assert.False(text.Layout.IsTruncated, $"\"{text.Value}\" is cut short");
        });
    }
}
