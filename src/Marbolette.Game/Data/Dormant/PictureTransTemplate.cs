namespace Marbolette.Game.Data.Dormant;

/// <summary>The name and the description of a picture transition. Nothing shows them.</summary>
public sealed class PictureTransTemplate(uint id, string sourceName, string sourceDesc)
{
    public uint nId => id;

    public string szName => GameText.__(sourceName);

    public string szDesc => GameText.__(sourceDesc);
}
