namespace Marbolette.Game.Play;

/// <summary>A slot of a tray. Its piece belongs to the scene; the slot only marks the place, and keeps the piece there.</summary>
public sealed class UIPieceHolder : Component, IPieceHolder
{
    public const string URL = "ui://36y9pv8tv3mqi";

    private const float FlyInFrom = 900;
    private const float FlyInBeat = 0.12f;

    private static readonly Queue<UIPieceHolder> poolReuse = [];

    /// <summary>Where on the play stage it last put its piece.</summary>
    private Vector3? _lastPos;

    public Widget holder => field ??= Child<Widget>();

    public Transition anmFadeIn => field ??= Transition();

    public Transition anmFadeOut => field ??= Transition();

    public Transition anmFlyIn => field ??= Transition();

    public JigsawPiece? jigsawPiece { get; set; }

    public bool inMainList { get; set; }

    public int PieceIdx => jigsawPiece?.Idx ?? -1;

    public bool isFadeInPlaying => anmFadeIn.IsPlaying;

    public Vector3 WorldPos => holder.LocalToWorld();

    public static UIPieceHolder FetchHolder()
    {
        var slot = poolReuse.TryDequeue(out var free) ? free : UIPieceHolder.CreateInstance();
        slot.Visible = slot.Touchable = true;
        return slot;
    }

    public static void Recycle(UIPieceHolder holder)
    {
        holder.RemoveFromParent();
        holder.Visible = holder.Touchable = false;
        holder.Rest();
        poolReuse.Enqueue(holder);
    }

    public void AddPiece(JigsawPiece piece, bool inMain, bool fadeIn)
    {
        (jigsawPiece, inMainList, _lastPos) = (piece, inMain, null);
        if (fadeIn)
            FadeIn();
    }

    public void RemovePiece(bool fadeOut)
    {
        jigsawPiece = null;
        if (fadeOut)
            FadeOut();
        else
            Recycle(this);
    }

    public void FadeIn()
    {
        if (!isFadeInPlaying)
            anmFadeIn.Play();
    }

    public void FadeOut()
    {
        if (anmFadeOut.IsPlaying)
            return;
        anmFadeIn.Stop();
        anmFadeOut.Play(() => Recycle(this));
    }

    /// <summary>Drops its piece out of sight, to fly back in after <paramref name="idx"/> + <paramref name="speedLevel"/> beats.</summary>
    public void FlyIn(int idx, int speedLevel)
    {
        StopFlight();
        holder.Y = Math.Max(FlyInFrom, Stage.Height + Height);
        this.AfterGameTime((idx + speedLevel) * FlyInBeat, () => anmFlyIn.Play());
    }

    public void SweepPiece(IPieceHolder theOther)
    {
        (jigsawPiece, theOther.jigsawPiece) = (theOther.jigsawPiece, jigsawPiece);
        InvalidPiecePos();
        theOther.InvalidPiecePos();
    }

    /// <summary>Moves its piece to the slot, unless the player holds it.</summary>
    public void FixPiecePos()
    {
        if (jigsawPiece != JigsawFinger.piece)
            jigsawPiece?.DragToPos(WorldPos);
    }

    public void InvalidPiecePos()
    {
        _lastPos = null;
        FixPiecePos();
    }

    // Measured from the play stage, which carries the piece along when the window is resized.
    internal void FollowSlot()
    {
        var pos = WorldPos - GlobalDef.playStage?.Position;
        if (pos == _lastPos)
            return;
        _lastPos = pos;
        FixPiecePos();
    }

    protected override void OnBuilt()
    {
        TouchBegan += _ => SwipeFinger.OnHolderIn(this);
        TouchEnded += _ => SwipeFinger.OnHolderOut(this);
        RemovedFromStage += () => SwipeFinger.OnHolderOut(this);
    }

    private void StopFlight()
    {
        TimeManager.Remove(this);
        anmFlyIn.Stop();
    }

    // Nothing of its last use may reach the next piece.
    private void Rest()
    {
        StopFlight();
        holder.Y = GlobalDef.PieceHolderSize / 2;
        anmFadeOut.Stop();
        anmFadeIn.Play();
        anmFadeIn.Finish();
    }
}
