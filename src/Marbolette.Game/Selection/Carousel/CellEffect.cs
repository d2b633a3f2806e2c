namespace Marbolette.Game.Selection;

/// <summary>A particle effect over the card of a carousel cell.</summary>
public abstract class CellEffect : Component
{
    /// <summary>In seconds.</summary>
    public const float DURATION = 2.4f;

    /// <summary>The scale of an effect over a card of <see cref="STAND_SIZE"/>.</summary>
    private const float fixRatio = 100;

    private static readonly Vector2 STAND_SIZE = new(600, 432);

    public EffectHolder gpEffectHolder => field ??= Child<EffectHolder>();

    protected void Cover(UICurvedPictureItemHolder holder)
    {
        holder.Add(this);
        Size = holder.comPicture.Size;
        Position = holder.comPicture.Position;
    }

    protected void Spawn(EffectTemplate? template)
    {
        gpEffectHolder.Effect = template?.Spawn();
        gpEffectHolder.Effect?.Scale = fixRatio * Size / STAND_SIZE;
    }
}
