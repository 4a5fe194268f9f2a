using System.Reflection;
using System.Reflection.Emit;

namespace Quellmarsh.Desktop;

/// <summary>Reads a method's body for the methods that it calls, makes, or takes as a delegate.</summary>
public static class MethodCalls
{
    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    public static List<MethodBase> Of(MethodBase method)
    {
        var found = new List<MethodBase>();
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } body) return found;
        var (typeArguments, methodArguments) = GenericArguments(method);
        for (int at = 0; at < body.Length;)
        {
            short code = body[at] == 0xFE && at + 1 < body.Length ? (short)(0xFE00 | body[at + 1]) : body[at];
            at += code > 0xFF || code < 0 ? 2 : 1;
            if (!Operands.TryGetValue(code, out var operand)) break;
            if (operand == OperandType.InlineMethod && at + 4 <= body.Length
                && Resolve(method.Module, BitConverter.ToInt32(body, at), typeArguments, methodArguments) is { } callee)
                found.Add(callee);
            at += OperandSize(operand, body, at);
        }
        return found;
    }

    /// <summary>What its class and it are closed over, if they are generic: the context in which its body's tokens are read.</summary>
    public static (Type[]? OfType, Type[]? OfMethod) GenericArguments(MethodBase method) => (
        method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null,
        method.IsGenericMethod ? method.GetGenericArguments() : null);

    // A body that names what cannot be loaded here, such as another platform's, is only a body not to follow.
    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or BadImageFormatException
            or MissingMemberException or FileNotFoundException)
        {
            return null;
        }
    }

    private static int OperandSize(OperandType operand, byte[] body, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(body, at),
        _ => 4,
    };
}
