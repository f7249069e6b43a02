/*
 * Walks a method's IL bytes in order and lazily yields each opcode with the member its operand
 * names. Read looks the opcode up in a table built by reflection, Resolve turns a metadata token
 * into a member, and OperandSize gives the distance to the next opcode. One wrong size would make
 * operand bytes read as opcodes.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Desktop.Tests.Composition;

/// <summary>Reads a method body's instructions: the opcode and, for member operands, the member.</summary>
internal static class IlReader
{
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    public readonly record struct Instruction(OpCode OpCode, MemberInfo? Member);

    public static IEnumerable<Instruction> Read(MethodBase method)
    {
        var body = method.GetMethodBody()?.GetILAsByteArray();
        if (body is null)
        {
            // Abstract and extern methods have no IL, so they yield nothing.
            yield break;
        }

        // Tokens in generic code may name type parameters, which resolve only against these
        // arguments.
        var typeArgs = method.DeclaringType is { IsGenericType: true } t ? t.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var i = 0;
        while (i < body.Length)
        {
            short value = body[i++];
            if (value == 0xFE)
            {
                // Two-byte opcodes are keyed by a negative short: FE 01 (ceq) becomes 0xFE01,
                // which is -511.
                value = unchecked((short)(0xFE00 | body[i++]));
            }

            var op = OpCodesByValue[value];
            MemberInfo? member = null;
            if (op.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok)
            {
                member = Resolve(method.Module, BitConverter.ToInt32(body, i), typeArgs, methodArgs);
            }

            i += OperandSize(op, body, i);
            yield return new Instruction(op, member);
        }
    }

    private static MemberInfo? Resolve(Module module, int token, Type[]? typeArgs, Type[]? methodArgs)
    {
        try
        {
            return module.ResolveMember(token, typeArgs, methodArgs);
        }
        catch (ArgumentException)
        {
            // An unresolvable token costs only the member; the instruction is still yielded.
            return null;
        }
    }

    /// <summary>
    /// A switch holds a count, then that many four-byte targets: three targets take 4 + 12 = 16
    /// bytes.
    /// </summary>
    private static int OperandSize(OpCode op, byte[] body, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(body, at)),
        _ => 4,
    };
}
