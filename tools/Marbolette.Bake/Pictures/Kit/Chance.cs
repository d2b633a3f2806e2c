namespace Marbolette.Bake.Pictures;

/// <summary>A picture's random numbers (SplitMix64): the same on every machine and in every run.</summary>
internal sealed class Chance(string key)
{
    private readonly Dictionary<object, Queue<int>> _decks = [];
    private ulong _state = SeedOf(key);

    /// <summary>FNV-1a, since a string's own hash code changes from run to run.</summary>
    public static ulong SeedOf(string text) =>
        text.Aggregate(0xcbf29ce484222325, (hash, letter) => (hash ^ letter) * 0x100000001b3);

    /// <summary>Switches to the start of the named stream.</summary>
    public void Restart(string stream)
    {
        _state = SeedOf($"{key}/{stream}");
        _decks.Clear();
    }

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next()
    {
        var bits = _state += 0x9e3779b97f4a7c15;
        bits = (bits ^ (bits >> 30)) * 0xbf58476d1ce4e5b9;
        bits = (bits ^ (bits >> 27)) * 0x94d049bb133111eb;
        return ((bits ^ (bits >> 31)) >> 40) / (float)(1 << 24);
    }

    public float Between(float low, float high) => Lerp(low, high, Next());

    /// <summary>Up to <paramref name="reach"/> either side of zero.</summary>
    public float Spread(float reach) => Between(-reach, reach);

    public float Angle() => Next() * Tau;

    public int Below(int count) => (int)(Next() * count);

    public bool Odds(float probability) => Next() < probability;

    /// <summary>Either -1 or 1.</summary>
    public int Side() => Odds(.5f) ? -1 : 1;

    public Vector2 Offset(float reachX, float reachY) => new(Spread(reachX), Spread(reachY));

    public Vector2 Point(float left, float top, float right, float bottom) => new(Between(left, right), Between(top, bottom));

    /// <summary>A point of the unit disc, all equally likely.</summary>
    public Vector2 InDisc() => Direction(Angle()) * Sqrt(Next());

    public T Pick<T>(params T[] choices) => choices[Below(choices.Length)];

    /// <summary>
    /// Picks without repeats until the array is used up. The array itself names the deck, so keep it in a field.
    /// </summary>
    public T Deal<T>(T[] cards)
    {
        if (!_decks.TryGetValue(cards, out var deck) || deck.Count == 0)
            _decks[cards] = deck = new Queue<int>(Enumerable.Range(0, cards.Length).OrderBy(_ => Next()));
        return cards[deck.Dequeue()];
    }

    /// <summary>A colour a little lighter or darker, and a little off in hue.</summary>
    public Colour Vary(Colour colour, float amount = .04f)
    {
        var (red, green, blue, alpha) = colour.Lifted(Spread(amount));
        return new Colour(red + Spread(amount * .6f), green + Spread(amount * .4f), blue + Spread(amount * .6f), alpha);
    }

    /// <summary>A rounded, uneven oval.</summary>
    public Vector2[] Blob(Vector2 centre, float radiusX, float radiusY, float roughness = .2f, int corners = 8, float angle = 0)
    {
        var outline = new Vector2[corners];
        for (var i = 0; i < corners; i++)
        {
            var reach = Direction(i * Tau / corners) * (1 + Spread(roughness));
            outline[i] = centre + (reach * Xy(radiusX, radiusY)).Rotated(angle);
        }

        return SmoothLoop(outline);
    }
}
