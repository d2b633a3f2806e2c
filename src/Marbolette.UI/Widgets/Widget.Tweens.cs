using System.Numerics;
using Marbolette.Engine;

namespace Marbolette.UI;

// Each of these starts from the present value, replaces the last tween of the same property, and ends with the widget.
public partial class Widget
{
    public Tween MoveTo(Vector2 position, float seconds) =>
        Own(Tween.To(Position, position, seconds, value => Position = value), nameof(Position));

    public Tween MoveXTo(float x, float seconds) => Own(Tween.To(X, x, seconds, value => X = value), nameof(X));

    public Tween MoveYTo(float y, float seconds) => Own(Tween.To(Y, y, seconds, value => Y = value), nameof(Y));

    public Tween ShiftTo(Vector2 shift, float seconds) =>
        Own(Tween.To(Shift, shift, seconds, value => Shift = value), nameof(Shift));

    public Tween ResizeTo(Vector2 size, float seconds) => Own(Tween.To(Size, size, seconds, value => Size = value), nameof(Size));

    public Tween ScaleTo(Vector2 scale, float seconds) =>
        Own(Tween.To(Scale, scale, seconds, value => Scale = value), nameof(Scale));

    public Tween ScaleTo(float scale, float seconds) => ScaleTo(new Vector2(scale), seconds);

    public Tween FadeTo(float alpha, float seconds) =>
        Own(Tween.To(Alpha, alpha, seconds, value => Alpha = value), nameof(Alpha));

    public void StopTweens() => Tween.StopAll(this);

    /// <summary>Makes any tween one of its own, on a channel of the caller's naming.</summary>
    public Tween Own(Tween tween, string channel) => tween.Unscaled().Drives(this, channel);
}
