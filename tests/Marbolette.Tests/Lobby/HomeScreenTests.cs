namespace Marbolette.Tests.Lobby;

public class HomeScreenTests
{
    [Theory]
    [MemberData(nameof(OpeningSteps.Languages), MemberType = typeof(OpeningSteps))]
    public void NoTextIsCutAtAnyShape(string locale, string language)
    {
        using var device = new Device { Locale = locale };
        device.Boot(game =>
        {
            var home = game.OpenHome();
            game.PictureWindow(WindowId.Main, language);
            foreach (var (shape, width, height) in new[] { ("4x3", 1280, 960), ("21x9", 2240, 960), ("16x9", 1704, 960) })
            {
                game.Resize(width, height);
                foreach (var (part, position) in new[] { ("top", 0), ("themes", 600), ("end", 9999) })
                {
                    home.comPacksWall.lstPacks.Scroll.Position = position;
                    game.Seconds(0.6);
                    game.Screenshot($"lobby/home-{part}-{shape}-{language}");
                    Assert.DoesNotContain(game.Shown<Text>(), text => text.Layout.IsTruncated);
                }
            }
        });
    }
}
