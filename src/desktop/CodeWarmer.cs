using System.Reflection;
using System.Runtime.CompilerServices;
using Quellmarsh.Game;
using Quellmarsh.StandIns;

namespace Quellmarsh.Desktop;

/// <summary>
/// Compiles the game's methods on a worker while the title shows. Otherwise a screen, a weapon or a boss would compile its code in
/// the frame in which it first appears, and that frame would stall.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static Assembly[] GameAssemblies =>
        [typeof(CodeWarmer).Assembly, typeof(GameManager).Assembly, typeof(Stage).Assembly, typeof(StandInBridge).Assembly];

    public static void Start() =>
        new Thread(() => Compile(GameAssemblies)) { Name = "Code warmer", IsBackground = true, Priority = ThreadPriority.BelowNormal }
            .Start();

    /// <summary>
    /// Compiles every method of the assemblies, then whatever they call: the generic code that they close with their own types,
    /// which nothing else compiles ahead, is followed through to the end.
    /// </summary>
    public static void Compile(IEnumerable<Assembly> assemblies)
    {
        var declared = assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(HasBody).ToList();
        var called = new HashSet<MethodBase>();
        foreach (var method in declared)
        {
            Prepare(method);
            called.UnionWith(MethodCalls.Of(method));
        }

        // A method that an override calls through base is compiled only once an override has been, so callees come second
        // even where they were asked for above.
        var pending = new Stack<MethodBase>(called.Where(HasBody));
        while (pending.TryPop(out var method))
        {
            Prepare(method);
            if (!IsClosedGeneric(method)) continue;
            foreach (var callee in MethodCalls.Of(method))
                if (HasBody(callee) && called.Add(callee)) pending.Push(callee);
        }
    }

    private static void Prepare(MethodBase method)
    {
        var (ofType, ofMethod) = MethodCalls.GenericArguments(method);
        Type[] arguments = [.. ofType ?? [], .. ofMethod ?? []];
        if (arguments.Length == 0) RuntimeHelpers.PrepareMethod(method.MethodHandle);
        else RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. arguments.Select(argument => argument.TypeHandle)]);
    }

    private static bool IsClosedGeneric(MethodBase method) =>
        method.DeclaringType is { IsConstructedGenericType: true } || method.IsConstructedGenericMethod;

    // The methods of arrays are the runtime's own, and asking for them ahead never returns.
    private static bool HasBody(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters
        && method.DeclaringType is { ContainsGenericParameters: false, IsArray: false }
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0;
}
