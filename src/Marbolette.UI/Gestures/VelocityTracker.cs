using System.Numerics;
using Marbolette.Engine;

namespace Marbolette.UI;

/// <summary>Measures how fast the pointer has been moving in the last moments.</summary>
internal sealed class VelocityTracker
{
    private const float Window = 0.1f;
    private const float ShortestSpan = 1f / 120;

    private readonly (float Time, Vector2 Position)[] _samples = new (float, Vector2)[16];
    private int _count;

    /// <summary>Units a second; zero once the pointer has rested.</summary>
    public Vector2 Velocity
    {
        get
        {
            var now = Time.RealNow;
            var back = 0;
            while (back + 1 < Math.Min(_count, _samples.Length) && now - Sample(back + 1).Time <= Window)
                back++;

            // On a slow machine a single step may outlast the window.
            if (back == 0 && _count > 1 && now - Sample(0).Time <= Window)
                back = 1;
            return (Sample(0).Position - Sample(back).Position) / MathF.Max(ShortestSpan, now - Sample(back).Time);
        }
    }

    public void Start(Vector2 position)
    {
        _count = 0;
        Add(position);
    }

    public void Add(Vector2 position) => _samples[_count++ % _samples.Length] = (Time.RealNow, position);

    private (float Time, Vector2 Position) Sample(int back) => _samples[(_count - 1 - back) % _samples.Length];
}
