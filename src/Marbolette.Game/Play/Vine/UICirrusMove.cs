/*
 * Flies a pooled star down the vine. Fetch takes an idle star or builds one, and Fly hangs it on
 * the vine, aims its sparks at the foot and starts the flight. The flight's end starts the burst,
 * which is handed Recycle to queue the star again, so a fetched star returns to the pool only by
 * way of Fly.
 */
namespace Marbolette.Game.Play;

/// <summary>The star, with its trail, that flies from a joined piece to the foot of the vine.</summary>
public sealed class UICirrusMove : Component
{
    public const string URL = "ui://36y9pv8tnnzfi2";

    private const int Sparks = 5;
    private const float _durShing = 4;

    private static readonly Queue<UICirrusMove> poolReuse = [];

    public UIPrefabEffectWrapper eftFinalBlow => field ??= Child<UIPrefabEffectWrapper>();

    public Transition tlMatchFlyIn => field ??= Transition();

    private static EffectTemplate? objShing => field ??= EffectTemplate.Load("Prefabs/Cirrus_FX");

    private static EffectTemplate? objBlow => field ??= EffectTemplate.Load("Prefabs/Cirrus_FXBoom");

    public static UICirrusMove Fetch() => poolReuse.TryDequeue(out var idle) ? idle : UICirrusMove.CreateInstance();

    /// <param name="start">In the vine's units.</param>
    public void Fly(UICirrus vine, Vector2 start)
    {
        // The inverse scale cancels the vine's stretch: under a vine scaled (1, 1.25) the star
        // takes (1, 0.8). Parent, position and scale must be set before the foot is measured in
        // the star's own units.
        vine.Add(this);
        (Visible, Position, Scale) = (true, start, Vector2.One / vine.Scale);
        var posBottom = vine.gpBottom.LocalTo(this);
        for (var i = 0; i < Sparks; i++)
        {
            Child<UIPrefabEffectWrapper>($"eftShingHolder{i}").Play(objShing, null, _durShing, Vector2.One);
            tlMatchFlyIn.SetValue($"endValue{i}", posBottom);
        }

        (eftFinalBlow.Position, eftFinalBlow.Visible) = (posBottom, false);
        tlMatchFlyIn.Play(() => eftFinalBlow.Play(objBlow, Recycle, _durShing, Vector2.One));
        SoundCache.Play(SoundCache.fly0);
    }

    private void Recycle()
    {
        RemoveFromParent();
        Visible = false;
        poolReuse.Enqueue(this);
    }
}
