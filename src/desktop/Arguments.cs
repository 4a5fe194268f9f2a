namespace Quellmarsh.Desktop;

/// <summary>A command line from which options are taken one by one. Whatever is left over is an error.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> left = [.. words];

    public bool Flag(string name) => left.RemoveAll(word => word == name) > 0;

    public string? Option(string name)
    {
        int at = left.IndexOf(name);
        if (at < 0) return null;
        left.RemoveAt(at);
        if (left.Contains(name)) throw new CannotRunException($"The option {name} is given twice.");
        return TakeAt(at) ?? throw new CannotRunException($"The option {name} needs a value.");
    }

    public int? Number(string name, int least) => Option(name) switch
    {
        null => null,
        var text when int.TryParse(text, out int number) && number >= least => number,
        _ => throw new CannotRunException($"The option {name} needs a whole number from {least}."),
    };

    /// <summary>The first word, unless it is an option.</summary>
    public string? Word() => TakeAt(0);

    public void End()
    {
        if (left.Count > 0) throw new CannotRunException($"There is no option \"{left[0]}\"; --help lists them.");
    }

    private string? TakeAt(int at)
    {
        if (at == left.Count || left[at] is "" or ['-', '-', ..]) return null;
        string word = left[at];
        left.RemoveAt(at);
        return word;
    }
}
