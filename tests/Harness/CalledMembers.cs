using System.Collections.Frozen;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Tests.Harness;

/// <summary>What a method's body calls, constructs or makes a delegate of, read from its IL.</summary>
public static class CalledMembers
{
    private static readonly FrozenDictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToFrozenDictionary(code => code.Value);

    /// <summary>
    /// The definitions of the methods that the body calls or constructs with, of the lambdas and local functions that it
    /// writes, and of the state machine that an async method or an iterator hands its work to. A delegate made of a
    /// named method is not followed: the method is handed out, to a button for one, not called, and has a name of its own.
    /// </summary>
    public static IEnumerable<MethodBase> Of(MethodBase method)
    {
        if (method.GetCustomAttribute<StateMachineAttribute>() is { } machine)
        {
            yield return machine.StateMachineType.GetMethod("MoveNext", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)!;
        }

        var il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            var code = Codes[il[at] == 0xFE ? unchecked((short)(0xFE00 | il[at + 1])) : il[at]];
            at += code.Size;
            if (code.OperandType == OperandType.InlineMethod
                && Definition(method.Module.ResolveMethod(BitConverter.ToInt32(il, at), typeArguments, methodArguments)!) is var named
                && (code != OpCodes.Ldftn && code != OpCodes.Ldvirtftn || IsGenerated(named)))
            {
                yield return named;
            }

            at += OperandSize(code.OperandType, il, at);
        }
    }

    /// <summary>A lambda, a local function or the body of a state machine, which no one calls by its name.</summary>
    public static bool IsGenerated(MethodBase method) =>
        method.Name.Contains('<') || method.DeclaringType!.FullName!.Contains('<');

    // A method of a generic type, or a generic method, stands for all its instances.
    private static MethodBase Definition(MethodBase method)
    {
        if (method.DeclaringType is { IsConstructedGenericType: true } type)
        {
            method = MethodBase.GetMethodFromHandle(method.MethodHandle, type.GetGenericTypeDefinition().TypeHandle)!;
        }

        return method is MethodInfo { IsConstructedGenericMethod: true } generic ? generic.GetGenericMethodDefinition() : method;
    }

    private static int OperandSize(OperandType type, byte[] il, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(il, at)),
        _ => 4,
    };
}
