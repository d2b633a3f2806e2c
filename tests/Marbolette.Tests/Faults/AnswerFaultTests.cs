using System.Text;
using System.Text.RegularExpressions;
using static Marbolette.Tests.Data.DataSteps;
using static Marbolette.Tests.Faults.PlayedDevice;

namespace Marbolette.Tests.Faults;

/// <summary>Damaged and hostile answers of the content service, met by the whole game. MARBOLETTE_LONG tries every kind.</summary>
public sealed partial class AnswerFaultTests
{
    // Every kind of answer, by a part of its address.
    private static readonly string[] _kinds =
    [
        "fetch_all_themesbrief", "fetch_pictures", "fetch_theme_detail", "fetch_billboard_theme_pictures", "fetch_new_pictures",
        "fetch_editor_recommend_pictures", "fetch_viponly_pictures", "fetch_one_picture", "fetch_new_packs", "fetch_like",
        "fetch_openpage", "fetch_themes", "fetch_packs", "fetch_homepage", "//pictures.", "//stories.",
    ];

    [Fact]
    public void ADamagedAnswerOfAnyKindNeitherStopsTheGameNorSpoilsItsCache()
    {
        var random = new Random(1);
        var kinds = _kinds.OrderBy(_ => random.Next()).Take(Rounds.Of(4, _kinds.Length));
        foreach (var (kind, seed) in kinds.SelectMany(kind => Enumerable.Range(1, Rounds.Of(1, 3)), (kind, seed) => (kind, seed)))
        {
            using var device = new Device();
            device.Boot(game =>
            {
                WebRequest.Handler = new Vandalism.Vandal(WebRequest.Handler, seed, kind);
                VisitAndPlay(game);
            });

            // Whatever was kept from the damaged run does not stand in the way of a sound one.
            device.Boot(game =>
            {
                VisitAndPlay(game);
                Assert.NotNull(GameModel.inst.FetchPictureInfo(PaidPicture));
            });
        }
    }

    [Fact]
    public void FileNamesThatLeadOutOfTheDataFolderAreNeverWritten()
    {
        var token = $"escaped-{Guid.NewGuid():N}";
        using var device = new Device();
        device.Boot(game =>
        {
            WebRequest.Handler = new Misleader(WebRequest.Handler, token);
            VisitAndPlay(game);
            Assert.Contains(game.Log.Warnings, warning => warning.Contains("Refused the file name") && warning.Contains(token));
        });

        var outside = Path.GetDirectoryName(device.Data.Root)!;
        Assert.Empty(Directory.GetFiles(outside, $"*{token}*"));
        Assert.Empty(Directory.GetFiles(Path.GetTempPath(), $"*{token}*"));
    }

    /// <summary>Starts, opens a pack, plays a free picture to its end and finds the paid pack again.</summary>
    private static void VisitAndPlay(GameDriver game)
    {
        game.OpenHome();
        game.FetchPack(PaidPack);
        PlayAndFinish(game, FreePicture);
    }

    /// <summary>Answers with every picture's file name turned into one that climbs out of its folder or is rooted.</summary>
    private sealed partial class Misleader(HttpMessageHandler service, string token) : DelegatingHandler(service)
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            // A file asked for by a misleading name is served under its real one, so that only the game can refuse it.
            var address = request.RequestUri!.AbsoluteUri;
            if (address.IndexOf($"{token}-", StringComparison.Ordinal) is var at and >= 0)
                request.RequestUri = new Uri($"https://pictures.marbolette.invalid/{address[(at + token.Length + 1)..]}");

            var response = await base.SendAsync(request, cancel);
            if (!address.Contains("fetch_", StringComparison.Ordinal))
                return response;

            var text = await response.Content.ReadAsStringAsync(cancel);
            var turn = 0;
            text = FileName().Replace(text, match => $"\"{(turn++ % 3) switch
            {
                0 => "../../",
                1 => "../../../",
                _ => Path.GetTempPath().Replace("\\", "\\\\"),
            }}{token}-{match.Groups[1].Value}\"");
            response.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(text));
            return response;
        }

        [GeneratedRegex("\"([A-Za-z0-9_-]+\\.(?:jpg|png|txt))\"")]
        private static partial Regex FileName();
    }
}
