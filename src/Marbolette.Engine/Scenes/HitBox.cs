using System.Numerics;

namespace Marbolette.Engine;

/// <summary>A box about its entity's origin that the point test finds. It turns and scales with the entity.</summary>
public sealed class HitBox : Behaviour
{
    private static readonly List<HitBox> _all = [];

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Fills <paramref name="hits"/> with the live boxes that hold a point of the world, the topmost first.</summary>
    public static void FindAt(Vector3 point, List<HitBox> hits)
    {
        hits.Clear();
        foreach (var box in _all)
        {
            if (!box.IsLive || !box.Contains(point))
                continue;

            // Of two at one depth the newer is drawn later.
            var depth = box.Transform.Position.Z;
            var index = 0;
            while (index < hits.Count && hits[index].Transform.Position.Z < depth)
                index++;
            hits.Insert(index, box);
        }
    }

    public bool Contains(Vector3 point)
    {
        var local = Transform.ToLocal(point);
        return Math.Abs(local.X) <= Size.X / 2 && Math.Abs(local.Y) <= Size.Y / 2;
    }

    protected override void OnCreated() => _all.Add(this);

    protected override void OnDestroyed() => _all.Remove(this);
}
