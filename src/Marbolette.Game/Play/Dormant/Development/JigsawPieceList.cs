using SkiaSharp;

namespace Marbolette.Game.Play.Dormant;

/// <summary>
/// The older piece tray of the development scenes: a strip along the bottom of the view with a slot for every piece. A
/// piece dragged out of the strip goes onto the board; one dragged into it opens a slot where it is. No shipped scene has it.
/// </summary>
public sealed class JigsawPieceList : Behaviour
{
    private const float StripHeight = 200;
    private const int SlotsFlownIn = 5;

    private readonly List<PieceItemHolder> _lstPieceHolders = [];
    private readonly Dictionary<JigsawPiece, PieceItemHolder> _slotOf = [];
    private PieceScrollRect _scroller = null!;
    private SKRect _curRect;

    /// <summary>The row whose children are the slots.</summary>
    public Lineup PieceList { get; private set; } = null!;

    /// <summary>The strip on the stage that holds the tray.</summary>
    public Component CvsRoot { get; private set; } = null!;

    /// <summary>The strip, in world units.</summary>
    public SKRect CurRect => _curRect;

    public IReadOnlyList<PieceItemHolder> Slots => _lstPieceHolders;

    public bool _scrollable { get; set; } = true;

    protected override void OnStart()
    {
        CvsRoot = Stage.Root.Add(new Component { Name = "OlderPieceList" });
        CvsRoot.Size = new Vector2(Stage.Width, StripHeight);
        CvsRoot.Position = new Vector2(0, Stage.Height - StripHeight);
        _scroller = CvsRoot.Add(new PieceScrollRect { Size = CvsRoot.Size });
        PieceList = _scroller.Add(new Lineup(vertical: false) { Height = StripHeight });
        _curRect = WorldRect(CvsRoot);

        var pieces = JigsawPool.inst.arrPiece;
        for (var i = 0; i < pieces.Length; i++)
        {
            var slot = NewSlot();
            PieceList.Insert(Rng.Range(0, i), slot);
            _slotOf[pieces[i]] = slot;
        }
        for (var i = 0; i < Math.Min(SlotsFlownIn, PieceList.Children.Count); i++)
            ((PieceItemHolder)PieceList.Children[i]).FlyIn(i);
    }

    protected override void OnUpdate()
    {
        var piece = JigsawFinger.piece;
        _scroller.Scroll.TouchEnabled = _scrollable && piece is null;
        if (piece is null)
            return;

        var inStrip = _curRect.Contains(piece.Transform.Position.X, piece.Transform.Position.Y);
        if (_slotOf.TryGetValue(piece, out var slot) && !inStrip)
            OnPieceOut(piece, slot);
        else if (slot is null && inStrip && !piece.InList)
            OnPieceIn(piece);
    }

    protected override void OnDestroyed() => CvsRoot?.Dispose();

    // The strip's corners on the screen, taken back into the world.
    private static SKRect WorldRect(Widget strip)
    {
        var camera = Camera.Main!;
        var bounds = strip.ScreenBounds;
        var topLeft = camera.ScreenToWorld(new Vector2(bounds.Left, bounds.Top));
        var bottomRight = camera.ScreenToWorld(new Vector2(bounds.Right, bounds.Bottom));
        return new SKRect(topLeft.X, bottomRight.Y, bottomRight.X, topLeft.Y);
    }

    private PieceItemHolder NewSlot()
    {
        var slot = new PieceItemHolder();
        _lstPieceHolders.Add(slot);
        return slot;
    }

    private void OnPieceOut(JigsawPiece piece, PieceItemHolder slot)
    {
        CLog.Log("Yea! OnPieceOut");
        _slotOf.Remove(piece);
        _lstPieceHolders.Remove(slot);
        slot.FadeOut();
        if (piece.InList)
            piece.Add2Stage(fadeOut: true);
    }

    private void OnPieceIn(JigsawPiece piece)
    {
        CLog.Log("OHo! OnPieceIn");
        var x = PieceList.ScreenToLocal(Camera.Main!.WorldToScreen(piece.Transform.Position)).X;
        var index = Math.Clamp((int)Math.Round(x / PieceItemHolder.WIDTH, MidpointRounding.ToEven), 0, PieceList.Children.Count);
        var slot = NewSlot();
        PieceList.Insert(index, slot);
        _slotOf[piece] = slot;
        slot.FadeIn();
    }
}
