namespace Marbolette.Game.Framework.Dormant;

/// <summary>Fills a text's letters with a texture until it is disposed. No text has one.</summary>
public sealed class TextBlendTextureFilter : IDisposable
{
    private readonly Text _target;

    public TextBlendTextureFilter(Text target, Texture blendTexture)
    {
        _target = target;
        target.Blend = blendTexture;
    }

    public void Dispose() => _target.Blend = null;
}
