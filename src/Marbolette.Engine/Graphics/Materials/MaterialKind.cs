namespace Marbolette.Engine;

/// <summary>What a material does, and which of its properties it reads.</summary>
public enum MaterialKind
{
    /// <summary>For a masked quad: the picture "_MainTex", cut out by the sheet "_AlphaTex" or "_AlphaTex2".</summary>
    MaskedPicture,

    /// <summary>Turns a picture clockwise by "_FlipIdx" quarters and maps it through "_LUtTex" by "_Intensity".</summary>
    ColorTable,

    /// <summary>Takes "_Grey" (0 to 1) of a picture's colour out, and multiplies what is left by "_Brightness".</summary>
    Dim,

    /// <summary>Lays "_MarkTex" into the bottom-left corner of a picture that is "_RatioU" by "_RatioV" times its size.</summary>
    Watermark,
}
