/*
 * Copies a graph of objects from one load context to another and can bring the changes back.
 * Translate picks the way for each value, and CopyContent calls it again for every field or
 * element, so the walk covers all that is reachable through rebuilt objects. GameContext.Call
 * translates the action inward, runs it, then calls WriteBack on the same instance, whose _twins
 * tells which objects went in.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Marbolette.Tests.Harness;

/// <summary>
/// Carries values into another load context. Those of our own types, and delegates, are rebuilt field by field from the
/// types of the same name there; the rest (texts, numbers, a list of texts) are shared as they are.
/// </summary>
internal sealed class Translator(AssemblyLoadContext target)
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Keyed by reference, so two equal objects stay two, and one object held in two places gets
    /// one twin.
    /// </summary>
    private readonly Dictionary<object, object> _twins = new(ReferenceEqualityComparer.Instance);

    public object? Translate(object? value)
    {
        if (value is null)
            return null;
        if (value is Type named)
            return TranslateType(named);
        // Comes before the check for foreign types, since a plain Action is a shared type whose
        // method and target may still be ours.
        if (value is Delegate function)
            return Delegate.Combine([.. function.GetInvocationList().Select(TranslateDelegate)]);
        if (!IsForeign(value.GetType()))
            return value;
        if (_twins.TryGetValue(value, out var known))
            return known;

        var type = TranslateType(value.GetType());
        var twin = value is Array array
            ? Array.CreateInstanceFromArrayType(type, [.. Enumerable.Range(0, array.Rank).Select(array.GetLength)])
            : RuntimeHelpers.GetUninitializedObject(type);
        // Must precede the copying of the content: an object that refers back to itself then finds
        // its twin here instead of recursing without end. A struct has no identity to keep, as
        // each read boxes it anew.
        if (!type.IsValueType)
            _twins[value] = twin;
        CopyContent(value, twin);
        return twin;
    }

    /// <summary>Brings the originals up to date with their twins.</summary>
    public void WriteBack(AssemblyLoadContext origin)
    {
        var outward = new Translator(origin);
        // All pairs are entered before any content is copied, so that a reference to a twin leads
        // back to its original. Objects first made during the run have no entry and are built
        // anew.
        foreach (var (original, twin) in _twins)
            outward._twins[twin] = original;
        foreach (var (original, twin) in _twins)
            outward.CopyContent(twin, original);
    }

    /// <summary>
    /// List&lt;Key&gt; counts as foreign through its argument, although the list itself is a
    /// runtime type.
    /// </summary>
    private static bool IsForeign(Type type) =>
        type.HasElementType
            ? IsForeign(type.GetElementType()!)
            : GameContext.IsPrivate(type.Assembly.GetName()) || type.GenericTypeArguments.Any(IsForeign);

    /// <summary>
    /// Goes up level by level because reflection on a derived type leaves out the private fields of
    /// its bases.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Declared | BindingFlags.Instance).Concat(FieldsOf(type.BaseType));

    private void CopyContent(object from, object to)
    {
        if (from is Array source)
        {
            CopyElements(source, (Array)to);
            return;
        }

        // Pairs fields by position, which relies on both types having the same definition and so
        // the same field order.
        foreach (var (read, written) in FieldsOf(from.GetType()).Zip(FieldsOf(to.GetType())))
            written.SetValue(to, Translate(read.GetValue(from)));
    }

    private void CopyElements(Array from, Array to)
    {
        var indices = new int[from.Rank];
        for (var flat = 0; flat < from.Length; flat++)
        {
            var rest = flat;
            // Turns a running number into indices, last dimension fastest: in a 2 by 3 array, 5
            // gives 5 / 3 = 1 rest 2, so [1, 2].
            for (var rank = from.Rank - 1; rank >= 0; rank--)
                (rest, indices[rank]) = Math.DivRem(rest, from.GetLength(rank));
            to.SetValue(Translate(from.GetValue(indices)), indices);
        }
    }

    private Delegate TranslateDelegate(Delegate function)
    {
        // Both copies are loaded from the same assembly, so the token picks the right method even
        // among overloads of one name.
        var method = TranslateType(function.Method.DeclaringType!)
            .GetMethods(Declared | BindingFlags.Instance | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == function.Method.MetadataToken);
        if (method.IsGenericMethodDefinition)
            method = method.MakeGenericMethod([.. function.Method.GetGenericArguments().Select(TranslateType)]);
        return method.CreateDelegate(TranslateType(function.GetType()), Translate(function.Target));
    }

    private Type TranslateType(Type type)
    {
        if (type.IsArray)
        {
            var element = TranslateType(type.GetElementType()!);
            // For one dimension MakeArrayType(1) would not do: it makes a different type from the
            // ordinary T[].
            return type.IsSZArray ? element.MakeArrayType() : element.MakeArrayType(type.GetArrayRank());
        }

        if (type.IsConstructedGenericType)
        {
            return TranslateType(type.GetGenericTypeDefinition())
                .MakeGenericType([.. type.GenericTypeArguments.Select(TranslateType)]);
        }

        var assembly = type.Assembly.GetName();
        return GameContext.IsPrivate(assembly) ? target.LoadFromAssemblyName(assembly).GetType(type.FullName!, true)! : type;
    }
}
