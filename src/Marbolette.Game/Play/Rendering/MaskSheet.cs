using System.Text.Json;
using SkiaSharp;

namespace Marbolette.Game.Play;

/// <summary>Reads one sheet of a mask set: a picture, and the list of the sprites on it.</summary>
internal static class MaskSheet
{
    public static Sprite[] Read(string name, Func<string, byte[]?> readFile)
    {
        // Lazily, so that only the alpha channel is ever kept.
        if (Texture.DecodeLazily(readFile(name + ".png")) is not { } sheet || readFile(name + ".json") is not { } list)
            throw new InvalidDataException($"The mask sheet '{name}' is missing or damaged.");

        sheet.Name = name;
        using var json = JsonDocument.Parse(list);
        return [.. json.RootElement.GetProperty("sprites").EnumerateArray().Select(entry => ReadSprite(entry, sheet))];
    }

    private static Sprite ReadSprite(JsonElement entry, Texture sheet)
    {
        var area = SKRectI.Create(Number("x"), Number("y"), Number("width"), Number("height"));
        return new Sprite(entry.GetProperty("name").GetString() ?? "", sheet, area);

        int Number(string key) => entry.GetProperty(key).GetInt32();
    }
}
