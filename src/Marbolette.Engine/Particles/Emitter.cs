using System.Globalization;
using System.Numerics;
using System.Xml.Linq;
using SkiaSharp;

namespace Marbolette.Engine;

/// <summary>
/// One stream of particles, in pixels with y downward. It keeps no state of them: where a particle is follows from its number and the
/// time. In its XML element a pair is a range to draw from, unless it is named as x and y here.
/// </summary>
internal sealed class Emitter
{
    private const float FadeInShare = 0.15f;
    private const float FadeOutShare = 0.5f;

    private static readonly SKPaint _paint = new();

    private readonly ParticleShape _shape;
    private readonly SKColor[] _colors;
    private readonly int _count;
    private readonly float _delay;

    /// <summary>The seconds over which the particles are born; in a loop, each is born again after as many.</summary>
    private readonly float _over;

    private readonly bool _loops;

    /// <summary>X and y: the centre and the size of the rectangle in which, or on whose edge, they are born.</summary>
    private readonly Vector2 _at, _area;

    private readonly bool _onEdge;

    /// <summary>X and y: the size of the rectangle about the origin outside which nothing shows; zero for none.</summary>
    private readonly Vector2 _clip;

    /// <summary>X and y: the factors of a particle's width and height.</summary>
    private readonly Vector2 _stretch;

    /// <summary>The factor of its size at birth and at death.</summary>
    private readonly Vector2 _grow;

    private readonly Vector2 _life, _speed, _direction, _size, _angle, _spin;
    private readonly float _gravity, _drag, _twinkle;

    /// <summary>For a lone glow that looks the same in every frame; null for any other stream.</summary>
    private readonly GlowStamp? _stamp;

    public Emitter(XElement element)
    {
        _shape = Enum.Parse<ParticleShape>((string?)element.Attribute("shape") ?? "glow", ignoreCase: true);
        _colors = [.. ((string?)element.Attribute("colors") ?? "#ffffff").Split(' ').Select(SKColor.Parse)];
        _count = (int?)element.Attribute("count") ?? 1;
        _loops = (bool?)element.Attribute("loop") ?? false;
        _onEdge = (bool?)element.Attribute("edge") ?? false;
        (_delay, _over) = (Pair("delay").X, Pair("over").X);
        (_gravity, _drag, _twinkle) = (Pair("gravity").X, Pair("drag").X, Pair("twinkle").X);
        (_at, _area, _clip, _stretch) = (Pair("at"), Pair("area"), Pair("clip"), Pair("stretch", "1"));
        (_life, _speed, _direction) = (Pair("life", "1"), Pair("speed"), Pair("direction", "0,360"));
        (_size, _grow, _angle, _spin) = (Pair("size", "16"), Pair("grow", "1"), Pair("angle"), Pair("spin"));
        if (_shape == ParticleShape.Glow && _count == 1 && _spin == Vector2.Zero && _grow.X == _grow.Y && _twinkle == 0)
            _stamp = new GlowStamp();

        Vector2 Pair(string name, string fallback = "0")
        {
            var parts = ((string?)element.Attribute(name) ?? fallback).Split(',');
            return new Vector2(
                float.Parse(parts[0], CultureInfo.InvariantCulture), float.Parse(parts[^1], CultureInfo.InvariantCulture));
        }
    }

    public float Duration => _loops ? float.PositiveInfinity : _delay + _over + _life.Y;

    /// <summary>A rectangle that no particle leaves.</summary>
    public SKRect Reach
    {
        get
        {
            if (_clip != default)
                return Centred(default, _clip);

            var radius = _size.Y * Math.Max(_grow.X, _grow.Y) * _stretch.Length() / 2 + Travel(_speed.Y, _life.Y);
            var reach = Centred(_at, _area + new Vector2(2 * radius));
            var fall = Fall(_life.Y);
            return new SKRect(reach.Left, reach.Top + Math.Min(0, fall), reach.Right, reach.Bottom + Math.Max(0, fall));
        }
    }

    public void Draw(SKCanvas canvas, float time, uint seed, float alpha)
    {
        canvas.Save();
        if (_clip != default)
            canvas.ClipRect(Centred(default, _clip));
        for (var i = 0; i < _count; i++)
        {
            var age = time - _delay - _over * i / _count;
            if (age < 0)
                continue;

            var round = _loops ? (int)(age / _over) : 0;
            DrawParticle(canvas, new Dice(seed + (uint)(i + round * _count) * 7919), age - round * _over, alpha);
        }
        canvas.Restore();
    }

    private static SKRect Centred(Vector2 centre, Vector2 size) =>
        SKRect.Create(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    private void DrawParticle(SKCanvas canvas, Dice dice, float age, float alpha)
    {
        var progress = age / dice.In(_life);
        if (progress >= 1)
            return;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(dice.In(_direction)));
        var position = Birthplace(ref dice) + new Vector2(cos, sin) * Travel(dice.In(_speed), age) + new Vector2(0, Fall(age));
        var size = _stretch * dice.In(_size) * float.Lerp(_grow.X, _grow.Y, Easing.Evaluate(Ease.QuadOut, progress));
        var color = _colors[(int)(dice.Next() * _colors.Length)];
        var fade = Math.Min(1, Math.Min(progress / FadeInShare, (1 - progress) / FadeOutShare));
        var flicker = _twinkle == 0 ? 1 : 0.7f + 0.3f * MathF.Sin(MathF.Tau * (age * _twinkle + dice.Next()));
        _paint.Color = color.WithAlpha((byte)(color.Alpha * fade * alpha));
        var angle = dice.In(_angle) + dice.In(_spin) * age;

        canvas.Save();
        canvas.Translate(position.X, position.Y);
        if (_stamp?.TryDraw(canvas, size * flicker, angle, color, (byte)(255 * fade * alpha)) == true)
        {
            canvas.Restore();
            return;
        }
        canvas.RotateDegrees(angle);

        // A glow has no edge that filtering could improve, and is large enough for that to be most of a frame's work.
        var sampling = _shape == ParticleShape.Glow ? Resampler.Exact : Resampler.Smooth;
        canvas.DrawImage(ParticleArt.Tinted(_shape, color), Centred(default, size * flicker), sampling, _paint);
        canvas.Restore();
    }

    private Vector2 Birthplace(ref Dice dice)
    {
        var place = new Vector2(dice.Next() - 0.5f, dice.Next() - 0.5f);
        if (_onEdge && dice.Next() * (_area.X + _area.Y) < _area.X)
            place.Y = MathF.CopySign(0.5f, place.Y);
        else if (_onEdge)
            place.X = MathF.CopySign(0.5f, place.X);
        return _at + place * _area;
    }

    private float Travel(float speed, float age) => _drag == 0 ? speed * age : speed * (1 - MathF.Exp(-_drag * age)) / _drag;

    private float Fall(float age) => _gravity * age * age / 2;

    /// <summary>The random numbers of one particle: the same in every frame.</summary>
    private struct Dice(uint state)
    {
        public float Next()
        {
            state += 0x9E3779B9;
            var mixed = (state ^ (state >> 16)) * 0x21F0AAAD;
            mixed = (mixed ^ (mixed >> 15)) * 0x735A2D97;
            return (mixed >> 8) / (float)(1 << 24);
        }

        public float In(Vector2 range) => float.Lerp(range.X, range.Y, Next());
    }
}
