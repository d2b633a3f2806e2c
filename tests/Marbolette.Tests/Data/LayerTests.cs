/*
 * Fails when a type in a namespace beginning with Marbolette.Game.Data depends on a screen type.
 * The test goes from each such type to the types that its declarations and method bodies mention,
 * takes arrays and generic types apart, and compares every part with a short list of UI types.
 * Method bodies are read as raw IL: a table of opcodes tells how long each instruction is, and the
 * metadata tokens found on the way are resolved to members.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Marbolette.Tests.Data;

public sealed class LayerTests
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Keyed by the signed 16-bit value, so two-byte opcodes have negative keys: ceq, FE 01, is
    /// under -511. The lookup in Referenced builds its key the same way.
    /// </summary>
    private static readonly Dictionary<short, OpCode> _opCodes = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>Windows, frames, dialogs and widgets, and what opens or places them.</summary>
    private static readonly Type[] _screens =
        [typeof(Widget), typeof(Controller), typeof(Transition), typeof(Stage), typeof(WinTool), typeof(WindowManager)];

    [Fact]
    public void TheDataLayerNamesNoScreen()
    {
        var data = typeof(GameModel).Assembly.GetTypes()
            .Where(type => type.Namespace?.StartsWith("Marbolette.Game.Data", StringComparison.Ordinal) == true)
            .ToList();
        // Guards against an empty pass: if the namespace filter matched nothing, the query below
        // would find no offender either.
        Assert.Contains(typeof(NetworkUtil), data);

        // IsAssignableTo also catches types derived from a listed one.
        var named = from type in data
                    from used in Used(type).SelectMany(Parts).Distinct()
                    where _screens.Any(used.IsAssignableTo)
                    select $"{type.FullName} uses {used.Name}";
        Assert.Empty(named);
    }

    // The type, and those that it is made of: elements, and the arguments of a generic type.
    private static IEnumerable<Type> Parts(Type type) =>
        type.HasElementType ? Parts(type.GetElementType()!)
        : type.IsGenericType ? type.GetGenericArguments().SelectMany(Parts).Prepend(type)
        : [type];

    // What the type's declarations and code name.
    private static IEnumerable<Type> Used(Type type)
    {
        if (type.BaseType is { } baseType)
            yield return baseType;
        foreach (var face in type.GetInterfaces())
            yield return face;
        foreach (var field in type.GetFields(Declared))
            yield return field.FieldType;
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo { ReturnType: var returned })
                yield return returned;
            foreach (var parameter in method.GetParameters())
                yield return parameter.ParameterType;
            // A type stands for itself, while a field or method stands for the type that declares
            // it: a call to a WindowManager method yields WindowManager.
            foreach (var member in Referenced(method))
                yield return member as Type ?? member.DeclaringType!;
        }
    }

    // What the method's code names: the types, fields and methods of each instruction that takes a token.
    private static IEnumerable<MemberInfo> Referenced(MethodBase method)
    {
        // Abstract methods have no body, so they give an empty array and the loop is skipped.
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        // Tokens inside generic code may refer to type parameters, which ResolveMember can only
        // resolve with these arguments.
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xfe ? (short)(0xfe00 | code[at + 1]) : code[at];
            var opCode = _opCodes[value];
            at += opCode.Size;
            // Each case must step over exactly its operand, or the next byte read as an opcode
            // would be the middle of something else.
            switch (opCode.OperandType)
            {
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok:
                    yield return method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments)!;
                    at += 4;
                    break;
                case OperandType.InlineSwitch:
                    // A switch holds a count and then that many 4-byte offsets: 3 targets take 4 +
                    // 4 * 3 = 16 bytes.
                    at += 4 + 4 * BitConverter.ToInt32(code, at);
                    break;
                case OperandType.InlineI8 or OperandType.InlineR:
                    at += 8;
                    break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                    at += 1;
                    break;
                case OperandType.InlineVar:
                    at += 2;
                    break;
                case OperandType.InlineNone:
                    break;
                default:
                    // The remaining operands, such as strings, long branches, 32-bit integers and
                    // single floats, take 4 bytes.
                    at += 4;
                    break;
            }
        }
    }
}
