using Marbolette.Engine;

namespace Marbolette.UI;

/// <summary>A moment in a transition at which a sound or another transition starts, or code is called.</summary>
internal sealed class Cue(float time, string? label, Action? effect)
{
    public float Time => time;

    public string? Label => label;

    public Action? Hook { get; set; }

    public void Fire()
    {
        effect?.Invoke();
        Guard.Run(Hook);
    }
}
