/*
 * Walks a method's IL byte by byte and yields the methods its instructions name. Of fetches the
 * bytes through Code, looks each opcode up in two tables that the static constructor fills from
 * OpCodes, and passes method tokens to Resolve; OperandSize then carries it to the next
 * instruction. Overridden takes such callees and adds the virtual methods of the generic classes
 * they construct.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Cairnway.Engine;

/// <summary>Reads a method's code for the methods that it calls, generic ones with their type arguments filled in.</summary>
internal static class Callees
{
    private const byte TwoByteOpCode = 0xFE;

    /// <summary>
    /// Both tables are indexed by an opcode's last byte; the size decides which table holds it.
    /// </summary>
    private static readonly OpCode[] OneByte = new OpCode[256];
    private static readonly OpCode[] TwoByte = new OpCode[256];

    static Callees()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            // For example, ceq is 0xFE01 with size 2, so it goes to TwoByte[0x01].
            var value = (ushort)code.Value;
            (code.Size == 1 ? OneByte : TwoByte)[value & 0xFF] = code;
        }
    }

    /// <summary>Those callees that can be compiled: none of their type arguments is left open.</summary>
    public static IEnumerable<MethodBase> Of(MethodBase method)
    {
        var code = Code(method);
        if (code is null) yield break;
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var op = code[at] == TwoByteOpCode && at + 1 < code.Length ? TwoByte[code[at + 1]] : OneByte[code[at]];
            // A byte without an opcode finds a default entry of size 0, so at least the byte
            // itself is stepped over.
            at += Math.Max(op.Size, 1);
            // This operand kind belongs to newobj and ldftn as well as to calls, so constructors
            // and the targets of delegates are yielded too. The same callee comes once per
            // instruction that names it.
            if (op.OperandType == OperandType.InlineMethod && at + 4 <= code.Length
                && Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } callee)
            {
                yield return callee;
            }
            at += OperandSize(op, code, at);
        }
    }

    /// <summary>
    /// The overrides of the generic classes whose objects the code makes: an iterator's steps are called through an
    /// interface, which names no code to compile.
    /// </summary>
    public static IEnumerable<MethodBase> Overridden(IEnumerable<MethodBase> callees) => callees
        .Where(callee => callee is ConstructorInfo { DeclaringType: { IsGenericType: true, IsValueType: false } })
        .Select(constructor => constructor.DeclaringType!)
        .Distinct()
        .SelectMany(type => type.GetMethods(BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public
            | BindingFlags.NonPublic))
        .Where(method => method is { IsVirtual: true, IsAbstract: false, ContainsGenericParameters: false });

    /// <summary>
    /// Null where there is no IL to read, as for an abstract method; Of then yields nothing.
    /// </summary>
    private static byte[]? Code(MethodBase method)
    {
        try
        {
            return method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception fault) when (fault is InvalidOperationException or NotSupportedException or BadImageFormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// Null drops the callee: its token cannot be resolved, it is abstract, or a type argument is
    /// still open.
    /// </summary>
    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            var callee = module.ResolveMethod(token, typeArguments, methodArguments);
            return callee is { IsAbstract: false, ContainsGenericParameters: false } ? callee : null;
        }
        catch (Exception fault) when (fault is ArgumentException or BadImageFormatException or TypeLoadException
            or MissingMemberException or FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Must be exact, or operand bytes would be read as opcodes. A switch holds a count and then
    /// four bytes per target, so three targets take 4 + 4 * 3 = 16.
    /// </summary>
    private static int OperandSize(OpCode op, byte[] code, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch when at + 4 <= code.Length => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };
}
