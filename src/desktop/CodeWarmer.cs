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

    public static void Compile(IEnumerable<Assembly> assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                if (HasBody(method)) RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    // Type initialisers are left alone: compiling one is harmless, but nothing here should seem to run one early.
    private static bool HasBody(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && method is not ConstructorInfo { IsStatic: true }
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0;
}
