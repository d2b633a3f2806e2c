using System.Numerics;

namespace Marbolette.UI;

/// <summary>What a widget holds on to along one axis of its parent.</summary>
public enum AnchorMode
{
    Start,
    Center,
    End,

    /// <summary>Both edges, so it grows with its parent.</summary>
    Fill,
}

/// <summary>What a widget holds on to in its parent. The default is the top left.</summary>
public readonly record struct Anchor(AnchorMode X, AnchorMode Y)
{
    public static Anchor Center => new(AnchorMode.Center, AnchorMode.Center);

    public static Anchor Fill => new(AnchorMode.Fill, AnchorMode.Fill);

    internal Vector2 Alignment => new(AlignmentOf(X), AlignmentOf(Y));

    internal Vector2 Stretch => new(X == AnchorMode.Fill ? 1 : 0, Y == AnchorMode.Fill ? 1 : 0);

    internal Vector2 Inwards => new(X == AnchorMode.End ? -1 : 1, Y == AnchorMode.End ? -1 : 1);

    /// <summary>Reads words such as "top right" or "bottom fill"; "center" and "fill" take the axes left over.</summary>
    public static Anchor Parse(string text)
    {
        AnchorMode? x = null, y = null;
        var rest = AnchorMode.Start;
        foreach (var word in text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries))
        {
            switch (word)
            {
                case "left": x = AnchorMode.Start; break;
                case "right": x = AnchorMode.End; break;
                case "center-x": x = AnchorMode.Center; break;
                case "fill-x": x = AnchorMode.Fill; break;
                case "top": y = AnchorMode.Start; break;
                case "bottom": y = AnchorMode.End; break;
                case "center-y": y = AnchorMode.Center; break;
                case "fill-y": y = AnchorMode.Fill; break;
                case "center": rest = AnchorMode.Center; break;
                case "fill": rest = AnchorMode.Fill; break;
                default: throw new FormatException($"\"{word}\" is not an anchor");
            }
        }
        return new Anchor(x ?? rest, y ?? rest);
    }

    internal static float AlignmentOf(AnchorMode mode) => mode switch
    {
        AnchorMode.Center => 0.5f,
        AnchorMode.End => 1,
        _ => 0,
    };
}
