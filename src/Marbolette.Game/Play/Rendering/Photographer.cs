namespace Marbolette.Game.Play;

/// <summary>Names the texture that the pieces show: the game's picture or, for a live one, what its camera films.</summary>
public sealed class Photographer : Behaviour
{
    /// <summary>The layer of a live picture, which only this camera sees.</summary>
    public const int LiveLayer = 1;

    private RenderTarget? _rt;

    public static Photographer? Inst { get; private set; }

    public Texture? texFilm { get; set; }

    protected override void OnCreated()
    {
        if (Inst is not null)
        {
            Entity.Destroy();
            return;
        }

        Inst = this;
        var camera = Entity.Add<Camera>();
        camera.Enabled = JigsawModel.inst.isAnm;
        texFilm = camera.Enabled ? Film(camera) : TexPool.inst.texIllumate;
    }

    protected override void OnDestroyed()
    {
        _rt?.Dispose();
        texFilm = null;
        if (Inst == this)
            Inst = null;
    }

    private Texture Film(Camera camera)
    {
        var size = GlobalDef.stageTexSize;
        var surplus = new Vector2(size.Width - GlobalDef.illuW, size.Height - GlobalDef.illuH);
        camera.Target = _rt = new RenderTarget(size.Width, size.Height);
        camera.Layer = LiveLayer;
        camera.HalfHeight = size.Height / (2 * Sprite.PixelsPerUnit);
        Transform.Position = new Vector3(surplus / (2 * Sprite.PixelsPerUnit), -10);
        return _rt.Texture;
    }
}
