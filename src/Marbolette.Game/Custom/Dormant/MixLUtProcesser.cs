namespace Marbolette.Game.Custom.Dormant;

/// <summary>Puts colours through a filter's table, in place. Nothing starts it: the editor uses a material.</summary>
public sealed class MixLUtProcesser : SlicedPixelJob
{
    private Texture _texLUt = null!;

    public Vector4[] MixedColors { get; private set; } = [];

    protected override int PixelCount => MixedColors.Length;

    public void Init(Vector4[] colors, Texture texLUt, calleeBool2Void? calleeEnd)
    {
        (MixedColors, _texLUt) = (colors, texLUt);
        CallAtEnd(calleeEnd);
    }

    public override void Dispose()
    {
        MixedColors = [];
        base.Dispose();
    }

    protected override void ProcessPixel(int index) => MixedColors[index] = LUtFilter.LUtColorMix(MixedColors[index], _texLUt, 1);
}
