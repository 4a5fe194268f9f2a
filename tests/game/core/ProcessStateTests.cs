/*
 * Guards the reset of static state: a static field that can change must be assigned somewhere
 * below ProcessState.Reset, or the test names it. Reflection lists the fields, and Reaches
 * searches the compiled bytes of the reset methods for an assignment.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quellmarsh.Game.Tests;

public class ProcessStateTests
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const string Reset = "ResetProcessState";

    [Fact]
    public void Every_static_that_can_change_is_reset_for_a_new_process()
    {
        var game = typeof(App).Assembly;
        var resetAll = game.GetType("Quellmarsh.Game.ProcessState")!.GetMethod("Reset")!;
        Repository.AssertNone(
            from type in game.GetTypes()
            where type.Namespace == typeof(App).Namespace && type != typeof(App)
            where !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(Statics)
            where !field.IsLiteral && !field.IsInitOnly && !Reaches(resetAll, field, depth: 4)
            select $"{type.Name}.{field.Name}: set it in {type.Name}.{Reset}, and call that from ProcessState.Reset");
    }

    /// <summary>Whether the method, or a static method that it calls, assigns the field.</summary>
    private static bool Reaches(MethodInfo method, FieldInfo field, int depth)
    {
        // Taking the address counts as assigning, since setting a struct field to its default
        // compiles to that instruction.
        const byte Call = 0x28, StoreStatic = 0x80, AddressOfStatic = 0x7F;
        byte[] code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        // Only static methods of the field's own type are followed, so a reset that goes through
        // another type is not found. The depth also ends recursion between methods that call each
        // other.
        return Uses(StoreStatic, field) || Uses(AddressOfStatic, field) || (depth > 0 && field.DeclaringType!.GetMethods(Statics)
            .Any(callee => Uses(Call, callee) && Reaches(callee, field, depth - 1)));

        bool Uses(byte instruction, MemberInfo member) =>
            code.AsSpan().IndexOf([instruction, .. BitConverter.GetBytes(member.MetadataToken)]) >= 0;
    }
}
