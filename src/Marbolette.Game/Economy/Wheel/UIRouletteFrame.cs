namespace Marbolette.Game.Economy;

/// <summary>The wheel with its lights. Its transitions "rotate_over1" to "rotate_over6" spin it to a stop at that slot.</summary>
public sealed class UIRouletteFrame : Label
{
    public const string URL = "ui://36y9pv8tRouletteFrame";

    public UIRouletteItems frmItems => field ??= Child<UIRouletteItems>();

    public Button btnBack => field ??= Child<Button>();

    public UIRouletteBtn btnStartRoulette => field ??= Child<UIRouletteBtn>();

    public Button btnSpin => field ??= Child<Button>();

    /// <summary>The lights at rest.</summary>
    public Transition t13 => field ??= Transition();

    /// <summary>The lights during a spin.</summary>
    public Transition t2 => field ??= Transition();

    /// <summary>The lights for a prize.</summary>
    public Transition t14 => field ??= Transition();

    public void ShowLights(Transition lights)
    {
        t13.Stop();
        t2.Stop();
        t14.Stop();
        lights.Loop();
    }
}
