using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quellmarsh.Headless;

/// <summary>What a running game holds at one moment, counted to see that nothing piles up from one round to the next.</summary>
/// <param name="Objects">Scene objects, live or not.</param>
/// <param name="Behaviours">Their behaviours.</param>
/// <param name="Subscribers">The handlers held by whatever outlives a scene: see <see cref="Handlers"/>.</param>
/// <param name="LogBytes">What has been logged since the driver began.</param>
/// <param name="ManagedBytes">The managed heap after a full collection.</param>
public sealed record Census(int Objects, int Behaviours, int Subscribers, long LogBytes, long ManagedBytes)
{
    private static readonly Assembly[] Ours = [typeof(Stage).Assembly, typeof(GameManager).Assembly, typeof(Publisher).Assembly];

    public static Census Of(Driver driver)
    {
        var objects = driver.Stage.Roots.SelectMany(root => root.Branch()).ToList();
        long logged;
        lock (driver.Logged) logged = driver.Logged.Sum(entry => (long)entry.Message.Length * sizeof(char));
        return new Census(
            objects.Count, objects.Sum(sceneObject => sceneObject.Behaviours.Length), Handlers(driver.Host, driver.Stage),
            logged, GC.GetTotalMemory(forceFullCollection: true));
    }

    /// <summary>
    /// The handlers in the events and delegates of the game's and the engine's statics, of the host and the stage, and of what they
    /// hold, short of the scene itself. A scene that leaves one behind when it goes leaves itself behind with it.
    /// </summary>
    public static int Handlers(params object[] roots)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        // The compiler keeps each lambda that captures nothing in a static of its own, made at its first use.
        var statics = Ours.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsLiteral).Select(field => field.GetValue(null));
        return roots.Concat(statics).Sum(value => Count(value, seen));
    }

    private static int Count(object? value, HashSet<object> seen)
    {
        if (value is Delegate handlers) return handlers.GetInvocationList().Length;
        if (value is null or SceneObject or Behaviour || !Ours.Contains(value.GetType().Assembly) || !seen.Add(value)) return 0;
        int count = 0;
        for (var type = value.GetType(); type is not null && Ours.Contains(type.Assembly); type = type.BaseType)
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!field.FieldType.IsValueType) count += Count(field.GetValue(value), seen);
        return count;
    }
}
