/*
 * Switches the language on one device, starts the game again and compares the pictures' texts with
 * the catalogue of the new language. AssertTextsIn sets the game model and the stored cache beside
 * CatalogueTexts, once before the switch and once after the restart. Holdings takes a snapshot in
 * the first start, and the second start has to yield the same list, so the change of texts must
 * cost the player nothing. Both read the cache through StoredRecords, which makes the career model
 * save first.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Marbolette.Tests.Economy;

/// <summary>The pictures' texts after a change of language, whatever earlier starts kept of them.</summary>
public sealed class LanguageSwitchTests
{
    /// <summary>
    /// Each row starts in one language and goes to the other. The first value is the device's
    /// locale, the second the game's own language code.
    /// </summary>
    public static TheoryData<string, string> Switches => new()
    {
        { "en-US", LangueCode.SimplifiedChinese },
        { "zh-CN", LangueCode.English },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void EveryPictureTextFollowsTheNewLanguageAndThePlayerKeepsWhatTheyHad(string locale, string switchTo)
    {
        using var device = new Device { Locale = locale };
        var ledger = new CoinLedger();
        // Filled in the first boot and read in the second, since the two lambdas share nothing
        // else but the device and the ledger.
        int daily = 0, collected = 0;
        var held = new List<string>();
        device.Boot(game =>
        {
            // The free picture of the day, begun and left, and a collected one of those the player may like.
            Assert.True(game.AwaitHomePopUp(WindowId.DAILY_FREE, AdSceneName.SCN_VIDEO_DAILY));
            daily = DailyResetModel.inst.DailyFreePictureId;
            game.Click("DailyFreeWindow/btnVideoGet");
            game.WatchVideo();
            game.AwaitCarousel();
            game.Click(game.CarouselMiddle);
            var player = game.StartGame(PIECE_CNT.CNT_35, turning: false);
            // Three pieces leave the game unfinished, so the second start finds the picture among
            // those in progress.
            player.Solve(3);
            player.Choose("btnExit");
            game.Until(() => Scene.Current == SceneName.Lobby && WindowManager.GetWindow(WindowId.PICTURE_OP) is { Visible: true });
            game.GoHome();
            // The list can be empty at first, and taking its first element would then throw.
            game.Until(() => MyCareerModel.inst.FetchLikePictures().Count > 0);
            collected = MyCareerModel.inst.FetchLikePictures()[0];
            GameDataUtil.calleeCltPicture(collected);
            game.Seconds(2);
            // Shows that the cache is filled with texts of the old language, so the check after
            // the restart really begins from outdated records.
            AssertTextsIn(LangueModel.inst.isoCode, minimum: 12);
            // Taken before the settings are opened, so that whatever the switch and the restart
            // change will show in the comparison.
            held = Holdings();

            game.Click("comTitleBar/btnSetting");
            game.Seconds(0.6);
            var settings = game.Find<UISettingFrame>();
            game.Click(switchTo == LangueCode.English ? settings.btnEnglish : settings.btnChinese);
            game.Click("AskWindow/btnConfirm");
            // The language code has changed already in this run, while the pictures' texts are
            // looked at again after the restart.
            Assert.Equal((true, switchTo), (GameLoop.IsRestartRequested, LangueModel.inst.langueCode));
            ledger.Check(game);
            ledger.EndRun(game);
        });

        device.Boot(game =>
        {
            game.OpenHome();
            Assert.Equal(switchTo, LangueModel.inst.langueCode);
            game.Seconds(2);
            var iso = LangueModel.inst.isoCode;
            var texts = CatalogueTexts(iso);
            AssertTextsIn(iso, minimum: 12);

            // What the lists show: the may-like carousel, the pictures in progress and the join panel.
            game.Click(MineEntry(MINE_THEME_ITEM.LIKE));
            game.AwaitCarousel();
            foreach (var id in MyCareerModel.inst.FetchLikePictures())
            {
                // The name label belongs to the picture in the middle, so each one is centred
                // before its name is read.
                game.CentrePicture(id);
                Assert.Equal(texts[id].name, game.Find<UIPictureNameCom>().lblPictureName.Value);
            }
            game.Click("comTitleBar/btnBack");
            game.Until(() => WindowManager.GetWindow(WindowId.Main) is { Visible: true });
            game.Click(MineEntry(MINE_THEME_ITEM.GOING));
            game.Until(() => game.IsShown("PictureWallWindow"));
            game.Click("PictureWallWindow/lstPack/0");
            game.TapPicture(daily);
            game.AwaitJoinPanel();
            Assert.Equal(texts[daily].name, game.Find<UIJoinPictureFrame>().lblTitle.Value);

            // The stories, which are asked for by language.
            var told = StoredRecords().Select(record => record["id"]!.GetValue<int>()).Where(id => texts[id].hasDesc).ToList();
            // Without a picture that has a story, the loop below would check nothing and pass.
            Assert.NotEmpty(told);
            foreach (var id in told)
            {
                // A new variable for each picture, so that the wait ends with this picture's
                // answer and not with the story of the one before.
                string? story = null;
                AsyncGameDataUtil.AsyncCachePictureStory(id, (_, text) => story = text);
                game.Until(() => story is not null);
                Assert.Equal(texts[id].story, story);
            }
            // Compares the lists item by item; Holdings sorts the records and files, so a new
            // order in the cache or on the disk makes no difference.
            Assert.Equal(held, Holdings());
            Assert.True(GameDataUtil.calleeHasCltPicture(collected) && GameDataUtil.HasAchievePicture(daily));
            ledger.Check(game);
        });
    }

    private static Widget MineEntry(MINE_THEME_ITEM type) =>
        UIMineDetailItem.inst.lstEnters.Children.Cast<UIMineItem>().Single(entry => entry.type == type);

    /// <summary>The game model's records, and those kept for the next start, have this language's names and tags.</summary>
    private static void AssertTextsIn(string iso, int minimum)
    {
        var texts = CatalogueTexts(iso);
        var stored = StoredRecords();
        // Keeps an empty or nearly empty cache from passing, since the loop would then have little
        // or nothing to compare.
        Assert.True(stored.Count >= minimum);
        foreach (var record in stored)
        {
            var id = record["id"]!.GetValue<int>();
            var shown = GameModel.inst.FetchPictureInfo(id)!;
            // The id stands on both sides so that a failure tells which picture it is about. The
            // model and the stored record are checked apart, as one could be renewed without the
            // other.
            Assert.Equal((id, texts[id].name, texts[id].tags), (id, shown.name, shown.tags));
            Assert.Equal((id, texts[id].name, texts[id].tags), (id, (string?)record["name"], (string?)record["tags"]));
        }
    }

    /// <summary>The records kept for the next start, as they are stored.</summary>
    private static List<JsonObject> StoredRecords()
    {
        // Saving first brings the cache up to the present state. The parsed objects are built anew
        // at each call, so a caller may change them without touching what is stored.
        MyCareerModel.inst.OnAutoSave();
        var cache = JsonNode.Parse(Prefs.GetString("picture_local_cache"))!;
        return [.. cache["lstPictureCache"]!.AsArray().Select(record => record!.AsObject())];
    }

    /// <summary>Each picture's name, tags and story in the content service's catalogue of a language.</summary>
    private static Dictionary<int, (string name, string tags, bool hasDesc, string story)> CatalogueTexts(string iso)
    {
        var catalogue = JsonDocument.Parse(Resources.ReadText($"Content/{iso}.json")!).RootElement;
        var stories = catalogue.GetProperty("stories");
        // A picture may stand in several sets. DistinctBy keeps its first entry, because
        // ToDictionary throws on a key that comes twice. A picture without an entry among the
        // stories gets an empty text.
        return catalogue.GetProperty("pictures").EnumerateArray()
            .SelectMany(set => set.GetProperty("data").EnumerateArray())
            .DistinctBy(picture => picture.GetProperty("id").GetInt32())
            .ToDictionary(
                picture => picture.GetProperty("id").GetInt32(),
                picture => (
                    picture.GetProperty("name").GetString()!,
                    picture.GetProperty("tags").GetString()!,
                    picture.GetProperty("hasDesc").GetBoolean(),
                    stories.TryGetProperty(picture.GetProperty("id").GetInt32().ToString(), out var story) ? story.GetString()! : ""));
    }

    /// <summary>Coins, progress, unlocks, the collection, the picture files and the kept records but for their texts.</summary>
    private static List<string> Holdings()
    {
        string[] texts = ["game_record", "my_colt", "jigsaw_on_playing", "pack_op_utc"];
        var kept = StoredRecords().Select(WithoutTexts).Order();
        // A file is known by its name and length, such as "a.png 1024"; its folder and content are
        // not compared.
        var files = Directory.GetFiles(DataFolder.Locate("Illustrate")!, "*", SearchOption.AllDirectories)
            .Select(path => $"{Path.GetFileName(path)} {new FileInfo(path).Length}")
            .Order();
        return [$"{Prefs.GetInt("coin_cnt")}", .. texts.Select(key => Prefs.GetString(key)), DataFolder.ReadText("RRFC/mjp") ?? "", .. kept, .. files];

        // Name and tags are what a switch of language is meant to change, so they are taken out
        // before the records are compared.
        static string WithoutTexts(JsonObject record)
        {
            record.Remove("name");
            record.Remove("tags");
            return record.ToJsonString();
        }
    }
}
