using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Marbolette.Game.Framework;

/// <summary>The settings.json of the data folder, written by the player or a distributor. Every key is optional.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    /// <summary>The settings of this run, command-line options included.</summary>
    public static Settings Current { get; set; } = new();

    public RightsSettings Rights { get; init; } = new();

    /// <summary>A two-letter country code that replaces the locale's.</summary>
    [JsonConverter(typeof(CountryCodeConverter))]
    public string? Country { get; init; }

    public ContentSettings Content { get; init; } = new();

    public ServiceSettings Services { get; init; } = new();

    /// <summary>The server that is told of pictures unlocked with coins. With none, nothing is sent.</summary>
    public string? UnlockLogUrl { get; init; }

    public string? FeedbackAddress { get; init; }

    /// <summary>The game's page in a store, where five stars lead. With none, five stars only thank the player.</summary>
    public string? StoreUrl { get; init; }

    /// <summary>Values laid over the remote configuration's defaults.</summary>
    [JsonConverter(typeof(TextTableConverter))]
    public IReadOnlyDictionary<string, string> RemoteConfig { get; init; } = new Dictionary<string, string>();

    /// <summary>Reads the data folder's settings file; the defaults when there is none.</summary>
    /// <exception cref="StartupException">The file cannot be read or does not parse.</exception>
    public static Settings Load()
    {
        var path = DataFolder.Locate(FileName)!;
        // A folder made by mistake under this name should not keep the player out of the game.
        if (Directory.Exists(path))
            Log.Warn($"{path} is a folder, not a settings file, so the game starts with the default settings");
        if (!DataFolder.Exists(FileName))
            return new Settings();

        return Parse(TextOf(DataFolder.ReadBytes(FileName) ?? throw new StartupException("Cannot read {0}.", [path]), path), path);
    }

    /// <exception cref="StartupException">The text does not parse, or is not settings; the message says where.</exception>
    public static Settings Parse(string json, string path = FileName)
    {
        if (!string.IsNullOrWhiteSpace(json))
            RefuseUnparsed(json, path);
        var options = new JsonSerializerOptions
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            RespectNullableAnnotations = true,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { TreatNullAsMissing } },
        };
        try
        {
            return string.IsNullOrWhiteSpace(json) ? new() : JsonSerializer.Deserialize<Settings>(json, options) ?? new();
        }
        catch (JsonException e)
        {
            // The reader's own message may quote the text, and the text may be the secret.
            var line = e.LineNumber + 1;
            throw e.Path is { Length: > 2 } key
                ? new StartupException("{0}, line {1}: the settings are not valid at \"{2}\".", [path, line, key[2..]], e)
                : new StartupException("{0}, line {1}: the settings are not valid.", [path, line], e);
        }
    }

    /// <summary>
    /// Refuses a text that is not JSON at all, by where its reading stopped: a file cut short by its last line, any other
    /// by the line and column. Read as settings, such a text would be reported as a wrong value of the setting it was in.
    /// </summary>
    private static void RefuseUnparsed(string json, string path)
    {
        var options = new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        // Not the final block, so that a text that stops short makes the reader stop, rather than fail.
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json), isFinalBlock: false, new JsonReaderState(options));
        try
        {
            while (reader.Read())
            {
            }
            if (reader.CurrentDepth > 0 || reader.TokenType is JsonTokenType.None or JsonTokenType.PropertyName)
            {
                var lastLine = json.TrimEnd().Count(c => c == '\n') + 1;
                throw new StartupException("{0}, line {1}: the settings do not parse, as the file ends too soon.", [path, lastLine]);
            }
            using var whole = JsonDocument.Parse(json, new JsonDocumentOptions
            {
                CommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
            });
        }
        catch (JsonException e)
        {
            // Its message may quote the text, and the text may be the secret.
            throw new StartupException(
                "{0}, line {1}, column {2}: the settings do not parse.", [path, e.LineNumber + 1, e.BytePositionInLine + 1], e);
        }
    }

    /// <summary>
    /// The text of the file, without a byte-order mark. A byte that is not UTF-8 is refused, by its place, rather than
    /// guessed at: it would stand in a key or an address.
    /// </summary>
    private static string TextOf(byte[] bytes, string path)
    {
        if (Disk.ToStrictText(bytes) is { } text)
            return text.TrimStart('\uFEFF');

        var at = 0;
        while (Rune.DecodeFromUtf8(bytes.AsSpan(at), out _, out var length) == OperationStatus.Done)
            at += length;
        var before = bytes.AsSpan(0, at);
        var (line, column) = (before.Count((byte)'\n') + 1, at - before.LastIndexOf((byte)'\n'));
        throw new StartupException(
            "{0}, line {1}, column {2}: the settings do not parse, as they are not UTF-8 text.", [path, line, column]);
    }

    /// <summary>Makes a null value leave the property as it is, as if its key were missing.</summary>
    private static void TreatNullAsMissing(JsonTypeInfo type)
    {
        for (var i = 0; i < type.Properties.Count; i++)
        {
            var property = type.Properties[i];
            if (property.Set is not { } set)
                continue;

            Action<object, object?> setUnlessNull = (owner, value) =>
            {
                if (value is not null)
                    set(owner, value);
            };
            if (property.PropertyType is { IsValueType: true } valueType && Nullable.GetUnderlyingType(valueType) is null)
            {
                // A value type reads no null, so the key is read as the nullable form of its type.
                var nullable = type.CreateJsonPropertyInfo(typeof(Nullable<>).MakeGenericType(valueType), property.Name);
                nullable.Get = property.Get;
                nullable.Set = setUnlessNull;
                type.Properties[i] = nullable;
            }
            else
            {
                property.IsSetNullable = true;
                property.Set = setUnlessNull;
            }
        }
    }

    /// <summary>Reads two letters, of either case; any other value is of the wrong kind.</summary>
    private sealed class CountryCodeConverter : JsonConverter<string>
    {
        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions _) =>
            reader.TokenType == JsonTokenType.String && reader.GetString() is { Length: 2 } code && code.All(char.IsAsciiLetter)
                ? code
                : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, string code, JsonSerializerOptions _) => writer.WriteStringValue(code);
    }

    /// <summary>Reads an object whose values are texts; a number or a nested object stands for its own JSON text.</summary>
    private sealed class TextTableConverter : JsonConverter<IReadOnlyDictionary<string, string>>
    {
        public override IReadOnlyDictionary<string, string> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions _)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException();

            var table = new Dictionary<string, string>();
            foreach (var entry in JsonElement.ParseValue(ref reader).EnumerateObject())
            {
                if (entry.Value.ValueKind != JsonValueKind.Null)
                    table[entry.Name] = entry.Value.ToString();
            }
            return table;
        }

        public override void Write(Utf8JsonWriter writer, IReadOnlyDictionary<string, string> table, JsonSerializerOptions _) =>
            JsonSerializer.Serialize(writer, table);
    }
}
