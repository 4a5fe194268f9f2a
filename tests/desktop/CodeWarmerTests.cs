namespace Quellmarsh.Desktop.Tests;

public class CodeWarmerTests
{
    // The warmer runs on a worker of the game, where a method that cannot be compiled ahead would end the process.
    [Fact]
    public void Every_method_of_the_game_can_be_compiled_before_its_first_call() => CodeWarmer.Compile(CodeWarmer.GameAssemblies);
}
