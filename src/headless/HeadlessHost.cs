namespace Quellmarsh.Headless;

/// <summary>A machine without a window, a sound device or a real clock, for tests and tools.</summary>
public sealed class HeadlessHost : IHost
{
    // The data folders that nobody chose share one folder of the process's own, which goes with the process.
    private static readonly string scratch = Path.Combine(Path.GetTempPath(), $"quellmarsh-{Guid.NewGuid():N}");

    static HeadlessHost() => AppDomain.CurrentDomain.ProcessExit += (_, _) => ForgetScratch();

    public Platform Platform { get; init; } = Platform.Linux;
    public bool InsideEditor { get; init; }
    public string SystemLanguage { get; init; } = "en";
    public string DataFolder { get; init; } = Path.Combine(scratch, Guid.NewGuid().ToString("N"));
    public ManualClock Clock { get; init; } = new();
    public HeadlessDisplay Display { get; init; } = new();
    public IGlyphs Glyphs { get; init; } = new BlockGlyphs();
    public IPictures Pictures { get; init; } = new BlankPictures();
    public IPreferences Preferences { get; init; } = new MemoryPreferences();
    public INativeBridge? NativeBridge { get; init; } = new StandInBridge();
    public Logbook Log { get; } = new();
    public Devices Devices { get; } = new();
    public Mixer Mixer { get; } = new();
    public string Clipboard { get; set; } = "";
    public List<Uri> OpenedAddresses { get; } = [];
    public bool HasQuit { get; private set; }

    TimeProvider IHost.Clock => Clock;
    IDisplay IHost.Display => Display;

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address);

    public void Quit() => HasQuit = true;

    private static void ForgetScratch()
    {
        try
        {
            if (Directory.Exists(scratch)) Directory.Delete(scratch, recursive: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A file still held open elsewhere keeps it; the system's temporary folder is emptied in time anyway.
        }
    }
}
