using System.Numerics;
using SkiaSharp;

namespace Marbolette.UI;

// How a widget follows its parent (anchors) and other widgets (ties).
public partial class Widget
{
    private SKRect _margin;
    private Vector2 _inset;
    private bool _awaitsPlacing;
    private Ties? _ties;

    /// <summary>How it follows when its parent, or it, changes size. Setting it moves nothing; <see cref="Dock"/> does.</summary>
    public Anchor Anchor { get; set; }

    /// <summary>Anchors it and puts it there, now or when it gets a parent.</summary>
    /// <param name="inset">Its distance inwards from the anchored edges, or its offset from the centre.</param>
    public void Dock(Anchor anchor, Vector2 inset = default)
    {
        Anchor = anchor;
        _inset = inset;
        Place();
    }

    /// <summary>Keeps its <paramref name="edge"/> at an edge of its parent, a sibling or a child.</summary>
    /// <param name="gap">What is added to the target's edge; the present distance when null.</param>
    public void Tie(Edge edge, Widget target, Edge targetEdge, float? gap = null) =>
        (_ties ??= new Ties(this)).Add(edge, target, targetEdge, gap);

    public void UntieAll()
    {
        _ties?.Dispose();
        _ties = null;
    }

    internal void PlaceIfWaiting()
    {
        if (_awaitsPlacing)
            Place();
    }

    internal void FollowParent(Vector2 growth)
    {
        Size += growth * Anchor.Stretch;
        Position += growth * Anchor.Alignment;
    }

    private void Place()
    {
        _awaitsPlacing = Parent is null;
        if (Parent is null)
            return;

        var corner = new Vector2(_margin.Left, _margin.Top);
        var room = Parent.Size - corner - new Vector2(_margin.Right, _margin.Bottom);
        Size = new Vector2(Anchor.X == AnchorMode.Fill ? room.X : Width, Anchor.Y == AnchorMode.Fill ? room.Y : Height);
        Position = corner + (room - Size) * Anchor.Alignment + _inset * Anchor.Inwards;
    }
}
