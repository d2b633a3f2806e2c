using System.Collections.Concurrent;
using System.Reflection;

namespace Marbolette.Engine;

/// <summary>
/// Which classes do something in a per-frame step. A board holds well over a thousand widgets and behaviours, most of
/// which keep the base class's empty step, and calling each of them in every frame is most of what an idle frame costs.
/// </summary>
public static class FrameSteps
{
    private static readonly ConcurrentDictionary<(Type Type, string Step), bool> _overridden = new();

    /// <summary>The type, or a base class below <paramref name="root"/>, overrides the root's virtual step of this name.</summary>
    public static bool Overrides(Type type, Type root, string step) => _overridden.GetOrAdd((type, step), static (key, root) =>
    {
        var method = key.Type.GetMethod(key.Step, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
            Type.EmptyTypes);
        return method is not null && method.GetBaseDefinition().DeclaringType == root && method.DeclaringType != root;
    }, root);
}
