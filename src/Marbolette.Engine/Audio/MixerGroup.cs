namespace Marbolette.Engine;

/// <summary>A volume shared by all the channels that play through it, such as "Music" or "Effects".</summary>
public sealed class MixerGroup(string name, float volume = 1)
{
    public string Name { get; } = name;

    public float Volume { get; set; } = volume;
}
