namespace Marbolette.Game.Play.Dormant;

/// <summary>A slot of the older tray: a card that opens and closes sideways. It never holds the piece itself.</summary>
public sealed class PieceItemHolder : Component
{
    public const float WIDTH = 210;

    private const float FadeSeconds = 0.2f;
    private const float FlyStart = 20;

    private readonly Vector2 _size = new(WIDTH, 200);

    public PieceItemHolder()
    {
        Size = _size;
        Add(new Shape { Name = "card", Size = _size - new Vector2(20), Position = new Vector2(10) });
        Children[0].Set("radius", "slot");
        Children[0].Set("fill", "surface.card");
        Children[0].Set("stroke", "line.faint");
    }

    public void FadeIn()
    {
        Width = 0;
        ResizeTo(_size, FadeSeconds).Eased(Ease.Linear);
    }

    /// <summary>Closes the slot, and then removes it.</summary>
    public void FadeOut() => ResizeTo(_size with { X = 0 }, FadeSeconds).Eased(Ease.Linear).OnComplete(Dispose);

    /// <summary>The card slides in from the side, each slot a little after the one before.</summary>
    public void FlyIn(int index)
    {
        var card = Children[0];
        card.X = FlyStart;
        card.MoveTo(card.Position with { X = 0 }, 0.6f - 0.05f * index).Eased(Ease.Linear).After(0.1f * index);
    }
}
