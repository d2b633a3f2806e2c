namespace Marbolette.Game.Play;

/// <summary>The flower on its way from the vine to the prize wheel.</summary>
public sealed class UICirrusFlowerFlyFrame : Component
{
    public const string URL = "ui://36y9pv8teo9ahx";

    public Widget imgFlow => field ??= Child<Widget>();

    public Transition tlFly2Show => field ??= Transition();

    public Transition tlFly3Show => field ??= Transition();
}
