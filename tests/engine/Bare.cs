namespace Quellmarsh.Engine.Tests;

/// <summary>Stages without the game.</summary>
internal static class Bare
{
    /// <summary>An empty stage whose templates may name the behaviours of these tests.</summary>
    public static Driver Stage(string? contentFolder = null)
    {
        var host = new HeadlessHost();
        var content = new Content(contentFolder ?? Path.Combine(AppContext.BaseDirectory, "content"), typeof(Bare).Assembly);
        return new Driver(host, new Stage(host, content));
    }
}
