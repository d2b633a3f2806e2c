namespace Marbolette.Game.Framework;

/// <summary>The veil behind a modal window's content. It covers the stage, whatever the size of either.</summary>
internal sealed class ModalLayer : Shape
{
    public ModalLayer(float alpha)
    {
        Name = "ModalLayer";
        Set("fill", "black");
        Alpha = alpha;
        Cover();
        Dock(Anchor.Center);
        Stage.Root.Resized += Cover;
    }

    public override void Dispose()
    {
        Stage.Root.Resized -= Cover;
        base.Dispose();
    }

    private void Cover() => Size = Stage.Size;
}
