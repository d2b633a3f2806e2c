using System.Net;
using System.Net.Sockets;
using Marbolette.Local;
using WebRequest = Marbolette.Engine.WebRequest;
using static Marbolette.Tests.Harness.LoopbackServer;

namespace Marbolette.Tests.Data;

/// <summary>The whole game against a content server of its own on this machine, as it answers well and badly.</summary>
public sealed class ContentServerTests
{
    [Fact]
    public void WhateverTheServerAnswersTheGameGoesOnAndKeepsItsLastGoodAnswers()
    {
        var port = FreePort();
        using var device = new Device { SettingsJson = SettingsFor(port) };
        var cached = new Dictionary<string, byte[]>();
        int[] themes = [];
        device.Boot(game =>
        {
            using var server = new LoopbackServer(port) { Answer = Relay() };
            game.OpenHome();
            game.Seconds(20);
            themes = [.. GameModel.inst.lstNormalThemes];
            foreach (var file in CachedAnswers())
                cached[file] = File.ReadAllBytes(file);
        });
        Assert.NotEmpty(themes);
        Assert.NotEmpty(cached);

        (string Name, Reply? Reply)[] runs =
            [.. ContentClientTests.BadReplies.Select(bad => (bad.Name, (Reply?)bad.Reply)), ("offline", null)];
        foreach (var (name, reply) in runs)
        {
            device.Boot(game =>
            {
                using var server = reply is null ? null : new LoopbackServer(port) { Answer = _ => reply };
                (WebRequest.StallTimeout, WebRequest.MaxBytes) = (TimeSpan.FromSeconds(0.2), 100_000);
                game.OpenHome();
                game.Seconds(20);

                Assert.Equal(themes, GameModel.inst.lstNormalThemes);
                Assert.True(server is null || !server.Requests.IsEmpty, name);
                Assert.All(cached, entry => Assert.Equal(entry.Value, File.ReadAllBytes(entry.Key)));
                Assert.Empty(Directory.GetFiles(DataFolder.Locate("RRFC")!, "*.damaged"));
            });
        }
    }

    [Fact]
    public void AFirstRunWithoutTheServerStillPlaysTheFreeSet()
    {
        using var device = new Device { SettingsJson = SettingsFor(FreePort()) };
        device.Boot(game =>
        {
            game.JoinLobby();
            game.Seconds(5);
            game.DismissPopUps();

            Assert.False(GameModel.inst.HasCacheThemesBriefInfo);
            Assert.Equal(4, GameModel.inst.lstFreeInitPictures.Count);
            Player.Join(game).Solve();
        });
    }

    /// <summary>Answers as the content service that ships with the game would.</summary>
    private static Func<Request, Reply> Relay()
    {
        var local = new HttpMessageInvoker(new LocalContentService(new Unplugged()));
        return request =>
        {
            var host = request.Target.Split('/')[1] is var first && first is "pictures" or "stories" ? first : "api";
            var path = host == "api" ? request.Target : request.Target[(host.Length + 1)..];
            using var answer = local.SendAsync(new(HttpMethod.Get, $"http://{host}.invalid{path}"), default).GetAwaiter().GetResult();
            return new Reply((int)answer.StatusCode, answer.Content.ReadAsByteArrayAsync().Result);
        };
    }

    private static IEnumerable<string> CachedAnswers() =>
        Directory.GetFiles(DataFolder.Locate("RRFC")!).Where(file => Path.GetFileName(file) != "mjp");

    private static string SettingsFor(int port)
    {
        var root = $"http://127.0.0.1:{port}";
        return $$"""{ "content": { "apiUrl": "{{root}}", "pictureUrl": "{{root}}/pictures/", "storyUrl": "{{root}}/stories/" } }""";
    }

    private static int FreePort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
