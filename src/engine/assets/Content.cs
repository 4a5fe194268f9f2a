using System.Reflection;

namespace Quellmarsh.Engine;

/// <summary>
/// Everything that ships with the game, by address: the path below its folder, without the extension. Files are read and checked
/// once; nothing here changes afterwards, so it outlives scenes.
/// </summary>
public sealed class Content
{
    private readonly Func<string, Template?>? findCodeTemplate;
    private readonly Dictionary<string, Template> templates = [];
    private readonly Dictionary<string, TextAsset> tables = [];
    private readonly Dictionary<(Type, string), Maker> records = [];

    /// <param name="game">Holds the behaviours that templates may name, beside the engine's.</param>
    /// <param name="findCodeTemplate">Answers for the templates that are laid out in code.</param>
    public Content(string folder, Assembly game, Func<string, Template?>? findCodeTemplate = null)
    {
        this.findCodeTemplate = findCodeTemplate;
        Files = new ContentFiles(folder);
        Compiler = new TemplateCompiler(this, game);
    }

    public ContentFiles Files { get; }
    public Atlas Atlas => field ??= Atlas.Load(Files.BakedFolder);
    public SoundBank Sounds => field ??= SoundBank.Load(Files.BakedFolder);

    internal TemplateCompiler Compiler { get; }

    /// <summary>
    /// A <see cref="Engine.Sprite"/> from art, a <see cref="SoundClip"/> from sound, a <see cref="TextAsset"/> from tables or a
    /// <see cref="Engine.Template"/> from templates. Any other type is a record from config, made afresh at each call.
    /// </summary>
    /// <exception cref="ContentException"/>
    public T Load<T>(string address) where T : class => (T)(FindAsset(typeof(T), address) ?? Record(typeof(T), address)([]))!;

    public Sprite Sprite(string address) => Atlas.Sprites.GetValueOrDefault(address) ?? throw Missing("art", address);

    public Template Template(string address)
    {
        if (templates.TryGetValue(address, out var known)) return known;
        if (findCodeTemplate?.Invoke(address) is { } inCode) return templates[address] = inCode;
        try
        {
            // It is known before its values are compiled, so that templates may name themselves and each other.
            return Compiler.Compile(address, template => templates[address] = template);
        }
        catch (ContentException)
        {
            templates.Remove(address);
            throw;
        }
    }

    /// <summary>The shared asset of this type, or null when the type is a record's.</summary>
    internal object? FindAsset(Type type, string address)
    {
        if (type == typeof(Sprite)) return Sprite(address);
        if (type == typeof(Template)) return Template(address);
        if (type == typeof(SoundClip)) return Sounds.Clips.GetValueOrDefault(address) ?? throw Missing("sound", address);
        if (type != typeof(TextAsset)) return null;
        return tables.GetValueOrDefault(address) ?? (tables[address] = new TextAsset(Files.ReadTable(address)));
    }

    internal Maker Record(Type type, string address) => records.GetValueOrDefault((type, address)) ?? (records[(type, address)] =
        new ValueCompiler(this, null).Compile(type, Files.ReadInheriting("config", address), $"config/{address}.json"));

    private static ContentException Missing(string folder, string address) => new($"{folder}/{address}", "there is no such file.");
}
