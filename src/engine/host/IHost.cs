namespace Quellmarsh.Engine;

/// <summary>What the engine needs of a machine. The desktop fills it for players, the headless host for tests and tools.</summary>
public interface IHost
{
    Platform Platform { get; }

    /// <summary>A developer's run: no logo, and a cursor that is always free.</summary>
    bool InsideEditor { get; }

    /// <summary>The user's language as a tag such as "en", "pt-BR" or "zh-TW".</summary>
    string SystemLanguage { get; }

    /// <summary>The folder for everything that is kept between runs.</summary>
    string DataFolder { get; }

    TimeProvider Clock { get; }
    Logbook Log { get; }
    IDisplay Display { get; }
    IGlyphs Glyphs { get; }
    IPictures Pictures { get; }
    IPreferences Preferences { get; }
    Devices Devices { get; }
    Mixer Mixer { get; }
    string Clipboard { get; set; }

    /// <summary>Null on a machine that has none.</summary>
    INativeBridge? NativeBridge => null;

    /// <summary>Hands an address to the system's browser or store, never through a shell.</summary>
    void OpenAddress(Uri address);

    /// <summary>Ends the process after the current frame.</summary>
    void Quit();
}
