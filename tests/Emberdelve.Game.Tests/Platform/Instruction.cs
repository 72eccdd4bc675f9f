/*
 * Decodes the IL of a compiled method into instructions, so that tests can ask which fields and
 * methods its code uses. AllOf walks the bytes with a table of opcodes and hands the tokens of
 * fields and methods to Resolve; Is and Names then compare the result with a given member.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Emberdelve.Game.Tests.Platform;

/// <summary>One instruction of a compiled method, with the field or method that it names.</summary>
internal sealed record Instruction(OpCode Code, MemberInfo? Member)
{
    private const byte TwoBytePrefix = 0xFE;

    /// <summary>
    /// Keyed by the signed 16-bit value, so two-byte codes have negative keys: 0xFE01 is -511. The
    /// lookup in AllOf casts to short for the same reason.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields()
        .Select(field => field.GetValue(null))
        .Cast<OpCode>()
        .ToDictionary(code => code.Value);

    public static List<Instruction> AllOf(MethodBase? method)
    {
        List<Instruction> instructions = [];
        // A null method, or one without a body such as an abstract one, gives an empty list.
        if (method?.GetMethodBody()?.GetILAsByteArray() is not { } bytes)
            return instructions;

        for (var at = 0; at < bytes.Length; )
        {
            var code = Codes[bytes[at] == TwoBytePrefix ? (short)(TwoBytePrefix << 8 | bytes[at + 1]) : bytes[at]];
            at += code.Size;
            var namesMember = code.OperandType is OperandType.InlineField or OperandType.InlineMethod;
            instructions.Add(
                new Instruction(code, namesMember ? Resolve(method, BitConverter.ToInt32(bytes, at)) : null)
            );
            // The operand must be skipped by its exact size, or the next read would take operand
            // bytes for an opcode. A switch stores a count and then 4 bytes per target: 3 targets
            // take 4 + 12 = 16.
            at += code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(bytes, at),
                _ => 4,
            };
        }

        return instructions;
    }

    public bool Is(OpCode code, MemberInfo member) => Code == code && Names(member);

    /// <summary>
    /// Compares definitions, so a call to List&lt;int&gt;.Add matches Add of any other
    /// List&lt;T&gt;. An instruction without a member matches nothing.
    /// </summary>
    public bool Names(MemberInfo? member) => member is not null && Member?.HasSameMetadataDefinitionAs(member) == true;

    /// <summary>
    /// Tokens in generic code can refer to type parameters, which resolve only with the arguments
    /// of the type and the method.
    /// </summary>
    private static MemberInfo? Resolve(MethodBase method, int token) =>
        method.Module.ResolveMember(
            token,
            method.DeclaringType?.GetGenericArguments(),
            method.IsGenericMethod ? method.GetGenericArguments() : null
        );
}
