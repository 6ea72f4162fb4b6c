using System.Reflection;
using System.Reflection.Emit;

namespace QuilloService.Tests;

public sealed class IcuBindingTests
{
    // The calling convention of C in a signature's first byte; a pointer declared as plain "unmanaged" takes the platform's
    // default instead, which is another on 32-bit Windows.
    private const byte CallingConventionC = 0x01;

    private static readonly Dictionary<short, OpCode> opCodes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    [Fact]
    public void Every_function_of_ICU_is_called_as_C_calls_it()
    {
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
            | BindingFlags.DeclaredOnly;
        var calls = typeof(Icu).Assembly.GetTypes()
            .Where(type => Within(type, typeof(Icu)) || Within(type, typeof(IcuLibrary)))
            .SelectMany(type => type.GetMethods(all).Concat<MethodBase>(type.GetConstructors(all)))
            .SelectMany(method => Calls(method).Select(convention => (Name: $"{method.DeclaringType!.Name}.{method.Name}", convention)))
            .ToList();

        Assert.NotEmpty(calls);
        Assert.Equal("", string.Join(", ", calls.Where(call => call.convention != CallingConventionC).Select(call => call.Name).Distinct()));
    }

    // The class itself, or a closure or lambda within it.
    private static bool Within(Type type, Type outer) =>
        type == outer || type.DeclaringType is { } declaring && Within(declaring, outer);

    // The first byte of the signature of every indirect call in the method's body.
    private static IEnumerable<byte> Calls(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < il.Length;)
        {
            var code = il[at] == 0xFE ? opCodes[(short)(0xFE00 | il[at + 1])] : opCodes[il[at]];
            at += code.Size;
            if (code == OpCodes.Calli)
                yield return method.Module.ResolveSignature(BitConverter.ToInt32(il, at))[0];
            at += code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
        }
    }
}
