namespace Marbolette.Game.Play.Dormant;

/// <summary>One piece of the mask-set viewer: its mask in white, a checkerboard shade, and its index beside it.</summary>
public sealed class PieceIniter4Editor : Behaviour
{
    private Text? _label;

    public int Index { get; private set; }

    public float Opacity { get; private set; }

    public void Init(int i)
    {
        Index = i;
        var visual = Entity.Get<SpriteVisual>() ?? Entity.Add<SpriteVisual>();
        visual.Sprite = TexPool.inst.arrJigsawTex[i];

        // Neighbours differ; with an even number of columns every other row starts one further on.
        var columns = GlobalDef.VCnt;
        var j = i + (columns % 2 == 0 && i / columns % 2 == 0 ? 1 : 0);
        Opacity = visual.Alpha = j % 2 == 1 ? 0.5f : 0;

        _label = Stage.Root.Add(new Text { Name = $"piece{i}", Value = $"{i}", Size = new Vector2(48, 24), Touchable = false });
        _label.Set("align", "center");
    }

    protected override void OnLateUpdate()
    {
        if (_label is not null && Camera.Main is { } camera)
            _label.Position = camera.WorldToScreen(Transform.Position) / Stage.Scale - _label.Size / 2;
    }

    protected override void OnDestroyed() => _label?.Dispose();
}
