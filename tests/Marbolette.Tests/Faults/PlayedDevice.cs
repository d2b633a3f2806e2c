using System.Globalization;
using Microsoft.Data.Sqlite;
using static Marbolette.Tests.Data.DataSteps;

namespace Marbolette.Tests.Faults;

/// <summary>A player's machine after a first session: a picture finished, one bought, one left half done, one of their own.</summary>
internal static class PlayedDevice
{
    public const int Finished = Player.FreePicture, HalfDone = Player.FreePicture + 1, Bought = 1011, Fresh = Player.FreePicture + 2;

    /// <summary>What the player would miss if it were lost, each facet with the stored keys and files it depends on.</summary>
    public sealed record Holdings(int Coins, bool HasFinished, bool CanContinue, bool OwnsBought, bool HasOwnPicture);

    /// <param name="beforeStart">Runs when the game is wired, before its first frame.</param>
    /// <param name="atEnd">Runs when the session is over, before the window is closed.</param>
    public static Device Make(Action<GameDriver>? beforeStart = null, Action<GameDriver>? atEnd = null)
    {
        var device = new Device();
        device.Boot(game =>
        {
            beforeStart?.Invoke(game);
            game.OpenHome();
            PlayAndFinish(game, Finished);
            game.FetchPack(PaidPack);
            var model = GameModel.inst;
            model.ConsumeCoin(model.FetchPictureInfo(Bought)!.coin);
            model.AddPicture2Mine(model.FetchPictureInfo(Bought)!, ACHIEVE_TYPE.COIN, PaidPack);
            // The editor stays open when the files cannot be written, and the player tries again.
            using (var photo = new Texture(200, 144))
                Assert.True(OwnPicture.Add(photo) || OwnPicture.Add(photo));

            var player = Player.Join(game, pictureId: HalfDone);
            player.Solve(8);
            player.Choose("btnExit");
            game.Until(() => Scene.Current == SceneName.Lobby);
            game.Seconds(3);
            atEnd?.Invoke(game);
        });
        return device;
    }

    public static void PlayAndFinish(GameDriver game, int pictureId)
    {
        var player = Player.Join(game, pictureId: pictureId);
        player.Solve();
        player.Finish();
        game.Seconds(3);
        game.DismissPopUps();
    }

    public static Holdings Look()
    {
        var model = GameModel.inst;
        return new Holdings(
            model.coin,
            RecordModel.inst.HasPassed(Finished),
            RecordModel.inst.CanContinue(HalfDone),
            GameDataUtil.CanPlayDirectly(Bought),
            model.FetchMyCustomPictureList().Select(model.FetchPictureInfo)
                .Any(info => DataFolder.Exists(GamePath.ILLUSTRATION + info?.file)));
    }

    /// <summary>The keys in the preferences file of a game that is not running.</summary>
    public static List<string> StoredKeys(string dataFolder) => [.. StoredValues(dataFolder).Keys];

    /// <summary>Runs a statement on the preferences file of a game that is not running, and returns its first text.</summary>
    public static string? Query(string dataFolder, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Join(dataFolder, "prefs.db")};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar() as string;
    }

    /// <summary>The preferences file of a game that is not running, each value as text.</summary>
    public static SortedDictionary<string, string> StoredValues(string dataFolder)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Join(dataFolder, "prefs.db")};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("SELECT key, value FROM prefs", connection);
        using var reader = command.ExecuteReader();
        var values = new SortedDictionary<string, string>(StringComparer.Ordinal);
        while (reader.Read())
            values[reader.GetString(0)] = Convert.ToString(reader.GetValue(1), CultureInfo.InvariantCulture) ?? "";
        return values;
    }
}
