/*
 * Hands out the object stored last, or a new one from funNew when none is stored.
 */
namespace Marbolette.Game.Framework.Dormant;

/// <summary>A pool of reusable objects. Nothing uses it.</summary>
public sealed class ObjPool<T>(Func<T> funNew, Action<T>? actReset = null)
{
    private readonly Stack<T> _stored = new();

    public T Get()
    {
        if (!_stored.TryPop(out var item))
            return funNew();
        // Resetting happens on the way out, so a stored object keeps its old state until then.
        actReset?.Invoke(item);
        return item;
    }

    public void Store(T t) => _stored.Push(t);

    /// <summary>
    /// This is the pool's own stack, not a copy: changes to it change the pool.
    /// </summary>
    public Stack<T> GetAll() => _stored;

    public void Clear() => _stored.Clear();
}
