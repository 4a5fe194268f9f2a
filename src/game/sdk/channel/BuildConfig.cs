namespace Quellmarsh.Game;

/// <summary>For release tooling: which channels to build, and with which compile symbols. The game does not read it.</summary>
public sealed class BuildConfig
{
    public List<ChannelConfig> channels = [];
    public List<bool> channelsState = [];
    public List<string> Defines = [];
    public List<bool> DefineEnable = [];
}

/// <summary>The kinds of store, for release tooling.</summary>
public enum ChannelType
{
    HYKB,
    Google,
    IOSCN,
    IOS,
    test,
}
