/*
 * Renders the music and each effect as a separate WAV file under Sound, where a slash in a clip's
 * name makes a subfolder of its first part.
 */
using Marbolette.Bake.Baking;

namespace Marbolette.Bake.Sounds;

/// <summary>The music and the sound effects.</summary>
internal sealed class SoundSection : ISection
{
    private static readonly (string Name, Func<Track> Render)[] Clips = [("bg_06", Music.Render), .. Effects.All];

    public string Name => "sounds";

    public IReadOnlyList<string> Sources => [$"{Oven.Tool}/Sounds"];

    public void Bake(BakeOutput output) =>
        output.ForEach(Clips, clip => clip.Name, clip => output.Write($"Sound/{clip.Name}.wav", clip.Render().ToWav()));
}
