/*
 * Tests the fetching, caching, signing and naming of content over real HTTP. Each test starts a
 * LoopbackServer, whose Answer decides what comes back and whose Requests show what was asked for.
 * Where models are needed, StartModels gets the server's addresses before the first fetch. Steps
 * such as FetchBrief and FetchPack then drive the game until an answer is in. Tests that need a
 * second start or settings of their own use a Device in place of Sandbox.Run. The limits in
 * WebRequest and the hook in Disk are static, so a test sets them before the requests they are
 * meant for.
 */
using System.Security.Cryptography;
using System.Text;
using static Marbolette.Tests.Data.DataSteps;
using static Marbolette.Tests.Harness.LoopbackServer;

namespace Marbolette.Tests.Data;

public sealed class ContentClientTests
{
    private const string GoodBrief = """{"label":[{"id":7,"name":"Good","aids":[70]}],"album":[{"id":70,"pids":[700]}]}""";
    private const string Page = "<!DOCTYPE html><html><body>Log in to the hotel's network</body></html>";

    /// <summary>
    /// ContentServerTests runs the whole game against the same list. The bodies "{}" parse as JSON,
    /// so only the status, the missing bytes or the length can get them refused. The last body is
    /// 200,000 characters, which is too long only because both users set MaxBytes to 100,000.
    /// </summary>
    internal static (string Name, Reply Reply)[] BadReplies =>
    [
        ("server error", Reply.Ok("{}") with { Status = 500 }),
        ("empty body", Reply.Ok("")),
        ("web page", Reply.Ok(Page)),
        ("cut connection", Reply.Ok("{}") with { MissingBytes = 100 }),
        ("stalled connection", Reply.Ok("{}") with { MissingBytes = 100, Stalls = true }),
        ("endless body", Reply.Ok("{}".PadRight(200_000)) with { HidesLength = true }),
    ];

    [Fact]
    public void ABadAnswerIsAFailureAndNeverReplacesAGoodOne() => Sandbox.Run(game =>
    {
        using var server = new LoopbackServer();
        var model = StartModels(server.Content);
        WebRequest.MaxBytes = 100_000;

        ForEachBadReply(name =>
        {
            // A failure has to show in both places: the fetch returns false, and the model does
            // not claim to hold a brief.
            Assert.False(game.FetchBrief() || model.HasCacheThemesBriefInfo, name);
            Assert.False(game.FetchFile("a.jpg"), name);
            Assert.Equal("", game.FetchStory(700));
            // Neither folder may exist yet, since a refused answer must leave nothing on disk that
            // a later start could take for a good one.
            Assert.False(Directory.Exists(DataFolder.Locate("RRFC")) || Directory.Exists(DataFolder.Locate("Illustrate")), name);
        });

        server.Answer = _ => Reply.Ok(GoodBrief);
        // The loop leaves the limit of its last entry behind. Setting it again keeps the good
        // fetch independent of the order of BadReplies.
        WebRequest.StallTimeout = TimeSpan.FromSeconds(30);
        Assert.True(game.FetchBrief());

        ForEachBadReply(name =>
        {
            // Spoils the name in memory, so that "Good" can only come back if the failed request
            // made FetchBrief load the kept answer again.
            model.FetchThemeInfo(7)!.name = "Stale";
            Assert.True(game.FetchBrief(), name);
            Assert.Equal("Good", model.FetchThemeInfo(7)!.name);
            // Assert.Single also rules out a second file, such as a bad answer saved beside the
            // good one.
            Assert.Equal(GoodBrief, File.ReadAllText(Assert.Single(Directory.GetFiles(DataFolder.Locate("RRFC")!))));
        });

        void ForEachBadReply(Action<string> check)
        {
            foreach (var (name, reply) in BadReplies)
            {
                server.Answer = _ => reply;
                // Only the stalling reply gets 0.2 seconds, so that it fails soon. The others keep
                // 30, so that a slow machine cannot make them fail for the wrong reason.
                WebRequest.StallTimeout = TimeSpan.FromSeconds(reply.Stalls ? 0.2 : 30);
                check(name);
            }
        }
    });

    [Fact]
    public void OfflineTheLastAnswersServeAndADamagedOneIsSetAside()
    {
        using var device = new Device();
        var url = "";
        device.Run(game =>
        {
            using var server = new LoopbackServer();
            // One body serves both the brief and the pack, as it holds a label list and an album
            // list.
            server.Answer = request => Reply.Ok(request.Target == "/stories/en_US/700" ? "Once upon a time" : GoodBrief);
            url = server.Url;
            StartModels(server.Content);
            Assert.True(game.FetchBrief() && game.FetchPack(70));
            Assert.Equal("Once upon a time", game.FetchStory(700));
        });

        device.Run(game =>
        {
            // The first server is gone, so nothing answers here. The addresses must still be the
            // same, because a kept answer is found by its URL.
            var model = StartModels(new() { ApiUrl = url, StoryUrl = $"{url}/stories/" });
            Assert.True(game.FetchBrief());
            Assert.Equal([7], model.lstNormalThemes);
            Assert.Equal("Once upon a time", game.FetchStory(700));
            // Pack 71 was not fetched in the first run, so there is no kept answer to fall back
            // on.
            Assert.False(game.FetchPack(71));

            var cached = APICache.inst.Url2LocalPath(RmtJsonNameUtil.GenPictureSetUrl(70));
            // The first 20 characters end just inside the key "name", so the text cannot parse as
            // JSON.
            File.WriteAllText(cached, GoodBrief[..20]);
            Assert.False(game.FetchPack(70));
            Assert.True(File.Exists(cached + ".damaged"));
            Assert.DoesNotContain("access_token", DataFolder.ReadText("logs/game.log"));
        });
    }

    [Fact]
    public void NullsInAnAnswerNeverReachTheModel() => Sandbox.Run(game =>
    {
        using var server = new LoopbackServer();
        server.Answer = _ => Reply.Ok("""{"label":[null,{"id":7,"name":null,"aids":null,"new":true}],"album":null}""");
        var model = StartModels(server.Content);

        Assert.True(game.FetchBrief());
        // A null name must become an empty string and null aids an empty list, and the null entry
        // before them must not stop this one from being read. New is expected to be false although
        // the answer says "new":true.
        Assert.True(model.FetchThemeInfo(7) is { name: "", aids: [], New: false });
        Assert.NotEmpty(model.CfgJsw.newIcon);
    });

    [Theory]
    [InlineData("CN", true, "41379062", "7c0a93b2e5d41f68a0b7c2d9e3f15a46")]
    [InlineData("CN", true, "90000001", "a secret of the settings")]
    [InlineData("US", false, "41379062", "7c0a93b2e5d41f68a0b7c2d9e3f15a46")]
    public void ApiRequestsAreSignedInOneCountryAndTheTokenIsNeverLogged(string country, bool signed, string key, string secret)
    {
        using var device = new Device { SettingsJson = $$"""{ "country": "{{country}}" }""" };
        device.Boot(game =>
        {
            // A web page answers everything, so the fetches bring no content. Their results are
            // ignored, as only the requests matter here.
            using var server = new LoopbackServer { Answer = _ => Reply.Ok(Page) };
            game.Frame();
            // With the default key the settings stay untouched, so the secret in the row has to
            // match the one they already hold. Other keys are put in together with their secret.
            var isDefault = key == new ContentSettings().AppKey;
            StartModels(isDefault ? server.Content : server.Content with { AppKey = key, AppSecret = secret });

            game.FetchBrief();
            ThirdInit.inst.Init();
            // The token arrives some time after Init, and the requests below must carry it for the
            // checks on it to mean anything.
            game.Until(() => RmtJsonNameUtil.GetUserToken() != "");
            game.FetchPack(70);
            game.Await<bool>(done => AsyncGameDataUtil.AsyncCachePictureInfo(700, done));
            game.Await<bool>(done => AsyncGameDataUtil.AsyncCacheLikeInfo("a&b=c,海 #1+,", done));

            var token = RmtJsonNameUtil.GetUserToken();
            // The tag text goes in as "a&b=c,海 #1+,". Its & becomes %26, = becomes %3D, the space
            // %20, # becomes %23 and + becomes %2B, while commas stay plain. Without this the &
            // would start a new parameter. The last & shows that the value ends there.
            var escaped = $"access_token={token}&page=1&tc=a%26b%3Dc,%E6%B5%B7%20%231%2B,&";
            Assert.Contains(server.Requests, request => request.Target.Contains(escaped));
            Assert.All(server.Requests, request =>
            {
                if (signed)
                    AssertSigned(request, key, secret);
                else
                    Assert.DoesNotContain("X-Ca-Key", request.Headers);
            });
            Assert.DoesNotContain(token, DataFolder.ReadText("logs/game.log"));
            Assert.DoesNotContain(secret, DataFolder.ReadText("logs/game.log"));
        });
    }

    [Fact]
    public void ThePoolRunsTwoAtATimePutsTextsFirstAndSurvivesItsCallers() => Sandbox.Run(game =>
    {
        using var server = new LoopbackServer();
        var pool = LoaderCluster.inst;
        var heard = new List<string>();
        // Held in a variable because Load and Cancel must be given the same delegate.
        Action<byte[]?> withdrawn = _ => heard.Add("withdrawn");
        game.Log.ExpectError("clumsy");
        game.Log.ExpectError("unsignable");
        // The first delegate throws for requests that the second one picks, here only the address
        // ending in "unsigned". That load must fail alone and not stop the queue.
        pool.Init(_ => throw new ArgumentException("unsignable"), url => url.EndsWith("unsigned"));

        // This caller throws when /a arrives. The next caller for /a shares the download and must
        // still be heard.
        pool.Load($"{server.Url}/a", _ => throw new InvalidOperationException("clumsy"));
        foreach (var name in (string[])["a", "b", "c", "c", "unsigned"])
            pool.Load($"{server.Url}/{name}", bytes => heard.Add(bytes is null ? $"{name} failed" : name));
        pool.Load($"{server.Url}/d", withdrawn);
        pool.Load($"{server.Url}/text", (_, _) => heard.Add("text"));
        pool.Cancel($"{server.Url}/d", withdrawn);
        // a and b take both places, so the text has to wait although nothing else has finished.
        Assert.True(pool.IsLoading($"{server.Url}/b") && !pool.IsLoading($"{server.Url}/text"));
        game.Frames(10);

        // The text was asked for last but comes before c, as soon as a place is free. Both callers
        // for c are heard, and the withdrawn one for d is not.
        Assert.Equal(["a", "b", "text", "c", "c", "unsigned failed"], heard);
        // Sorted, since two downloads at once may reach the server in either order. Neither /d nor
        // /unsigned was sent.
        Assert.Equal(["/a", "/b", "/c", "/text"], server.Requests.Select(request => request.Target).Order());
    });

    [Fact]
    public void APictureThatManyWaitForIsDownloadedAndSavedOnceForThemAll() => Sandbox.Run(game =>
    {
        using var server = new LoopbackServer();
        using var picture = new Texture(8, 8);
        server.Answer = _ => new Reply(200, picture.EncodePng());
        var (saves, heard) = (0, new List<int>());
        // Counts writes of this one file. Interlocked, because a write may come from another
        // thread.
        Disk.BeforeWrite = name => Interlocked.Add(ref saves, name == GamePath.ILLUSTRATION + "shared.png" ? 1 : 0);

        for (var caller = 0; caller < 3; caller++)
        {
            // A copy for each turn. The callbacks would otherwise share the loop variable, which
            // is 3 by the time they run.
            var who = caller;
            JigsawAssetUtil.DownloadFile($"{server.Url}/shared.png", bytes => heard.Add(bytes is null ? -1 : who), GamePath.ILLUSTRATION + "shared.png");
        }
        game.Until(() => heard.Count == 3);

        Assert.Equal((1, 1), (server.Requests.Count, saves));
        Assert.Equal([0, 1, 2], heard.Order());
        Assert.True(DataFolder.Exists(GamePath.ILLUSTRATION + "shared.png"));
    });

    [Fact]
    public void ANameFromTheServerCannotLeaveItsFolder() => Sandbox.Run(game =>
    {
        using var outside = new TempFolder();
        using var server = new LoopbackServer();
        var model = StartModels(server.Content);
        var picture = Resources.ReadBytes(GamePath.BRIEF_DIR + model.CfgJsw.newIcon)!;
        var victim = outside.Write("victim.jpg", picture);
        // One byte longer than the victim, so that an overwrite would show in the comparison
        // below.
        server.Answer = _ => new Reply(200, [.. picture, 0]);

        // An absolute path, two climbs to files that exist, and two names with Windows marks,
        // which must be refused on other systems too.
        string[] names = [victim, $"../../{Path.GetFileName(outside.Root)}/victim.jpg", "../game.lock", @"..\x", "c:x"];
        foreach (var name in names)
        {
            Assert.False(game.FetchFile(name) || model.HasFileLoaded(name) || JigsawAssetUtil.HasIconCached(name), name);
            Assert.Null(JigsawAssetUtil.GenJigsawTexFromCache(GamePath.ILLUSTRATION + name));
            JigsawAssetUtil.DelLocalFile(GamePath.ILLUSTRATION + name);
        }
        Assert.False(JigsawAssetUtil.Save2Local(victim, "x", fullPath: true));
        Assert.Equal(picture, File.ReadAllBytes(victim));
        Assert.True(DataFolder.Exists("game.lock"));

        Assert.True(game.FetchFile("sea/a #1.jpg") && model.HasFileLoaded("sea/a #1.jpg"));
        // The only request is the good one, so the bad names were refused before anything was
        // sent. The slash stays, while the space and # are escaped.
        Assert.Equal("/pictures/sea/a%20%231.jpg", Assert.Single(server.Requests).Target);
    });

    /// <summary>Checks a request as the gateway would, from what went over the wire alone.</summary>
    private static void AssertSigned(Request request, string key, string secret)
    {
        var (path, query) = (request.Target.Split('?')[0], request.Target.Split('?')[1]);
        // Ordinal order is part of what is signed, whatever order the request used. Add throws if
        // a name comes twice.
        var entries = new SortedDictionary<string, string>(StringComparer.Ordinal);
        // Values are signed unescaped, so "tc=a%26b" counts as "tc=a&b". An entry without a value
        // counts by its name alone, so "x=" becomes "x".
        foreach (var pair in query.Split('&').Select(entry => entry.Split('=')))
            entries.Add(pair[0], pair[1].Length > 0 ? $"{pair[0]}={Uri.UnescapeDataString(pair[1])}" : pair[0]);

        var resource = $"{path}?{string.Join("&", entries.Values)}";
        // The empty strings still take up a line each. Leaving them out would change the digest.
        string[] lines = ["GET", request.Headers["Accept"], "", request.Headers["Content-Type"], "", resource];
        var digest = HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(string.Join("\n", lines)));
        Assert.Equal(Convert.ToBase64String(digest), request.Headers["X-Ca-Signature"]);
        Assert.Equal((key, "HmacSHA256"), (request.Headers["X-Ca-Key"], request.Headers["X-Ca-SignatureMethod"]));
    }
}
