using SkiaSharp;

namespace Marbolette.Game.Play;

/// <summary>One of the things that are drawn in a piece's shape: its shadow, its picture or its shine.</summary>
public abstract class PieceLayer : Behaviour
{
    // A piece's layers share its depth and go by this order, so that no other piece comes between them.
    private protected const int ShadowOrder = -1, PictureOrder = 0, ShineOrder = 1;

    /// <summary>Adds a visual that is as large as the piece's mask and lies where that does about the pivot.</summary>
    private protected T Lay<T>(int idx, int order)
        where T : MaskedVisual, new()
    {
        var area = TexPool.inst.arrJigsawTex[idx].Area;
        var pixels = new Vector2(area.Width, area.Height);
        Transform.LocalScale = pixels / Sprite.PixelsPerUnit;
        Transform.LocalPosition = JigsawModel.inst.curCfg.arrPivotOffset[idx];

        var corner = JigsawUtil.CalPieceOffset(idx);
        var size = pixels / new Vector2(GlobalDef.stageTexSize.Width, GlobalDef.stageTexSize.Height);
        return Entity.Add(new T { Order = order, PictureArea = SKRect.Create(corner.X, 1 - corner.Y - size.Y, size.X, size.Y) });
    }

    /// <summary>Adds a quad of the shared material, in the colour that names the sheet of the piece's mask.</summary>
    private protected MaskedQuad LayQuad(int idx, int order, SKColor onFirstSheet, SKColor onSecondSheet)
    {
        var mask = TexPool.inst.arrJigsawTex[idx];
        var quad = Lay<MaskedQuad>(idx, order);
        quad.Material = TexPool.inst.PieceMatTmp();
        quad.MaskArea = mask.Area;
        quad.Color = TexPool.inst.MaskInFirst(mask.Name) ? onFirstSheet : onSecondSheet;
        return quad;
    }
}
