using System.Runtime.CompilerServices;

namespace Quellmarsh.Desktop.Tests;

public class CodeWarmerTests
{
    // The warmer runs on a worker of the game, where a method that cannot be compiled ahead would end the process.
    [Fact]
    public void Every_method_of_the_game_can_be_compiled_before_its_first_call() => CodeWarmer.Compile(CodeWarmer.GameAssemblies);

    // The calls stand behind operands of four and eight bytes whose fifth byte, read as an instruction, would swallow the call:
    // a reader that steps wrongly over one misses what follows it.
    [Fact]
    public void The_calls_of_a_body_are_found_past_wide_operands()
    {
        var found = MethodCalls.Of(typeof(Fixture).GetMethod(nameof(Fixture.Busy))!);

        Assert.Equal(
            [
                (typeof(List<(int, float)>), ".ctor"), (typeof((int, float)), ".ctor"), (typeof(List<(int, float)>), "Add"),
                (typeof(Math), "Max"), (typeof(Math), "Sqrt"), (typeof(Console), "WriteLine"), (typeof(object), "GetHashCode"),
            ],
            found.Select(method => (method.DeclaringType, method.Name)));
    }

    private static class Fixture
    {
        [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.NoOptimization)]
        public static int Busy(int choice, object item)
        {
            var list = new List<(int, float)>();
            list.Add((choice, 1.5f));
            long big = Math.Max(0x21_0000_0000, choice);
            double root = Math.Sqrt(2.5000002458691597 * big);
            if (choice == 0) Console.WriteLine("none");
            return root > 1 && choice != item.GetHashCode() ? 1 : 0;
        }
    }
}
