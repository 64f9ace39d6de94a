/*
 * Searches the IL of an assembly for the methods that construct a given type. MakersOf goes
 * through the methods and constructors of every type, Made walks each body instruction by
 * instruction, and Definition makes a generic type match whatever its arguments. The walk depends
 * on the exact length of each instruction, because one wrong step would read operands as opcodes.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Hearthold.Tests;

/// <summary>Finds in compiled code what no list can be trusted to name.</summary>
static class CodeScan
{
    /// <summary>
    /// DeclaredOnly keeps an inherited method from being reported again for every derived type.
    /// </summary>
    const BindingFlags declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static
        | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    static readonly Dictionary<short, OpCode> op_codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>Every method of the assembly, lambdas and field initialisers among them, that makes a <paramref name="type"/>.</summary>
    public static IEnumerable<MethodBase> MakersOf(Type type, Assembly assembly) =>
        from each in assembly.GetTypes()
        from method in each.GetMethods(declared).Concat<MethodBase>(each.GetConstructors(declared))
        where Made(method).Any(made => Definition(made.DeclaringType) == type)
        select method;

    /// <summary>
    /// A DataSerializer&lt;int&gt; and a DataSerializer&lt;bool&gt; both reduce to
    /// DataSerializer&lt;&gt;, so a generic type has to be asked for in its open form.
    /// </summary>
    static Type? Definition(Type? type) => type is { IsGenericType: true } ? type.GetGenericTypeDefinition() : type;

    /// <summary>The constructors that the method calls with <c>newobj</c>.</summary>
    static IEnumerable<MethodBase> Made(MethodBase method)
    {
        // Abstract methods have no body and so yield nothing.
        byte[] code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        // A token inside generic code may refer to type parameters, which can only be resolved
        // with the arguments of the surrounding type and method.
        var type_arguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var method_arguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < code.Length;)
        {
            // The byte 0xFE opens a two-byte opcode. The pair FE 01 becomes the negative short
            // 0xFE01, which is how OpCode.Value holds it.
            var op = op_codes[code[at] == 0xFE ? unchecked((short)(0xFE00 | code[at + 1])) : code[at]];
            at += op.Size;
            if (op == OpCodes.Newobj)
                yield return method.Module.ResolveMethod(BitConverter.ToInt32(code, at), type_arguments, method_arguments)!;
            // Steps over the operand. A switch has a count and then 4 bytes a target, so 3 targets
            // take 16 bytes. The kinds not listed, such as tokens and long branches, take 4.
            at += op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }
}
