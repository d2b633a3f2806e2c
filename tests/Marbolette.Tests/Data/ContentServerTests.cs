/*
 * Boots the whole game on a Device whose settings point all content addresses at one local port,
 * and checks what it shows and keeps. Relay turns the content service that ships with the game
 * into the answers of a LoopbackServer, and tests replace or alter those answers to play a bad
 * server. The port is chosen first, because it goes into the settings and must stay the same over
 * several boots: kept answers are found by their address.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Marbolette.Local;
using WebRequest = Marbolette.Engine.WebRequest;
using static Marbolette.Tests.Harness.LoopbackServer;

namespace Marbolette.Tests.Data;

/// <summary>The whole game against a content server of its own on this machine, as it answers well and badly.</summary>
public sealed partial class ContentServerTests
{
    [Fact]
    public void WhateverTheServerAnswersTheGameGoesOnAndKeepsItsLastGoodAnswers()
    {
        var port = FreePort();
        using var device = new Device { SettingsJson = SettingsFor(port) };
        // The path and bytes of each answer kept in the good run, which the bad runs must leave
        // exactly as they are.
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
        // If either were empty, the comparisons in the runs below would pass without checking
        // anything.
        Assert.NotEmpty(themes);
        Assert.NotEmpty(cached);

        (string Name, Reply? Reply)[] runs =
            [.. ContentClientTests.BadReplies.Select(bad => (bad.Name, (Reply?)bad.Reply)), ("offline", null)];
        // The runs share one device, so harm done by one bad reply would also show in the runs
        // after it.
        foreach (var (name, reply) in runs)
        {
            device.Boot(game =>
            {
                // With no reply there is no server at all, and connections to the port find nobody
                // listening.
                using var server = reply is null ? null : new LoopbackServer(port) { Answer = _ => reply };
                (WebRequest.StallTimeout, WebRequest.MaxBytes) = (TimeSpan.FromSeconds(0.2), 100_000);
                game.OpenHome();
                game.Seconds(20);

                Assert.Equal(themes, GameModel.inst.lstNormalThemes);
                // Shows that the game did ask and was answered badly, and did not merely read its
                // cache.
                Assert.True(server is null || !server.Requests.IsEmpty, name);
                Assert.All(cached, entry => Assert.Equal(entry.Value, File.ReadAllBytes(entry.Key)));
                // A bad answer must not cast doubt on the good one kept before it.
                Assert.Empty(Directory.GetFiles(DataFolder.Locate("RRFC")!, "*.damaged"));
            });
        }
    }

    [Fact]
    public void AFirstRunWithoutTheServerStillPlaysTheFreeSet()
    {
        // No server is ever started on this port, so the game has neither answers nor a cache.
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

    [Fact]
    public void AnIconWhoseNameIsRefusedShowsTheEmptyMarkAndIsLoggedOnce()
    {
        var port = FreePort();
        using var device = new Device { SettingsJson = SettingsFor(port) };
        device.Boot(game =>
        {
            // Every third icon that the answers name climbs out of its folder, by either kind of separator.
            var relay = Relay();
            // Counts the icons over all answers: the first gets "..\", the second stays as it is,
            // the third gets "../", and so on. Interlocked, since answers may be made on several
            // threads.
            var turn = 0;
            // Only targets with "fetch_" carry icon names. Pictures and stories pass through
            // unchanged.
            using var server = new LoopbackServer(port)
            {
                Answer = request => request.Target.Contains("fetch_", StringComparison.Ordinal)
                    ? WithIcons(relay(request), icon => (Interlocked.Increment(ref turn) % 3) switch
                    {
                        0 => $"../{icon}",
                        1 => $"..\\{icon}",
                        _ => icon,
                    })
                    : relay(request),
            };
            game.OpenHome();
            game.Seconds(20);

            (string Icon, AsyncImage Image)[] shown =
            [
                .. Shown<UIAsyncIconCom>().Select(image => (image.icon, (AsyncImage)image)),
                .. Shown<UIAsyncInViewIconCom>().Select(image => (image.icon, (AsyncImage)image)),
            ];
            var refused = shown.Where(entry => entry.Icon.StartsWith("..", StringComparison.Ordinal)).ToArray();
            // Both kinds of widget must have met a refused name, or the check on all of them would
            // say nothing about one kind.
            Assert.Contains(refused, entry => entry.Image is UIAsyncIconCom);
            Assert.Contains(refused, entry => entry.Image is UIAsyncInViewIconCom);
            Assert.All(refused, entry => Assert.Equal((int)ASYNC_ICON_STATE.NONE, entry.Image.ctrlState.Index));
            // Some icon must have loaded, or a game that shows no icons would pass too.
            Assert.Contains(shown, entry => entry.Image.hasLoaded);

            var named = refused.Select(entry => entry.Icon).Distinct();
            // Several widgets may show the same icon, so names are made distinct first, and each
            // may have only one warning.
            Assert.All(named, icon => Assert.Single(game.Log.Warnings, warning => warning.Contains($"\"{icon}\"")));
            Assert.DoesNotContain(server.Requests, request => request.Target.Contains("..", StringComparison.Ordinal));
        });
    }

    private static IEnumerable<T> Shown<T>() where T : AsyncImage =>
        WidgetSearch.All(typeof(T).Name).OfType<T>().Where(image => image.IsShownOnStage);

    /// <summary>The reply with each icon's name in it changed.</summary>
    private static Reply WithIcons(Reply reply, Func<string, string> change)
    {
        // The name is read as JSON and written as JSON again, so that the backslash in "..\" is
        // escaped and the answer still parses.
        var text = IconName().Replace(Encoding.UTF8.GetString(reply.Body), match =>
            $"\"icon\":{JsonSerializer.Serialize(change(JsonSerializer.Deserialize<string>(match.Groups[1].Value)!))}");
        return reply with { Body = Encoding.UTF8.GetBytes(text) };
    }

    /// <summary>
    /// The group takes the quotes too, as it is parsed as a JSON string. It matches only without
    /// spaces around the colon.
    /// </summary>
    [GeneratedRegex("\"icon\":(\"[^\"]*\")")]
    private static partial Regex IconName();

    /// <summary>Answers as the content service that ships with the game would.</summary>
    private static Func<Request, Reply> Relay()
    {
        var local = new HttpMessageInvoker(new LocalContentService(new Unplugged()));
        return request =>
        {
            // The first part of the path picks the host: "/stories/en_US/700" becomes host
            // "stories" with path "/en_US/700". Anything else goes to "api" with its whole target.
            var host = request.Target.Split('/')[1] is var first && first is "pictures" or "stories" ? first : "api";
            var path = host == "api" ? request.Target : request.Target[(host.Length + 1)..];
            using var answer = local.SendAsync(new(HttpMethod.Get, $"http://{host}.invalid{path}"), default).GetAwaiter().GetResult();
            return new Reply((int)answer.StatusCode, answer.Content.ReadAsByteArrayAsync().Result);
        };
    }

    /// <summary>
    /// mjp lies in the same folder but holds the player's own pictures, which may change from run
    /// to run.
    /// </summary>
    private static IEnumerable<string> CachedAnswers() =>
        Directory.GetFiles(DataFolder.Locate("RRFC")!).Where(file => Path.GetFileName(file) != "mjp");

    private static string SettingsFor(int port)
    {
        var root = $"http://127.0.0.1:{port}";
        return $$"""{ "content": { "apiUrl": "{{root}}", "pictureUrl": "{{root}}/pictures/", "storyUrl": "{{root}}/stories/" } }""";
    }

    /// <summary>
    /// Port 0 lets the system choose. The listener is stopped again so that LoopbackServer can take
    /// the port, or so that nobody answers on it.
    /// </summary>
    private static int FreePort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
