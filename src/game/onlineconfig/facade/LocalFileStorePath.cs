using System.Text;
using System.Text.RegularExpressions;

namespace Quellmarsh.Game;

/// <summary>Where the online layer keeps its files.</summary>
public static partial class LocalFileStorePath
{
    private const int LongestFileName = 255;

    public static string OnlineConfigRootPath => Path.Combine(App.Host.DataFolder, "OnlineConfig");

    /// <summary>The folder of the icons, each of which is named after its application.</summary>
    public static string MultiAPPRecommend_IconPath => Path.Combine(OnlineConfigRootPath, "MultiAppRecommend");

    /// <summary>Names that Windows takes for devices, or silently shortens.</summary>
    [GeneratedRegex(@"^(CON|PRN|AUX|NUL|COM\d|LPT\d) *(\.|$)|[. ]$", RegexOptions.IgnoreCase)]
    private static partial Regex ReservedOnWindows { get; }

    /// <summary>Null for a name that is no plain file name here. Names come from the network and could lead anywhere.</summary>
    public static string? IconOf(string appName)
    {
        bool plain = appName is not ("" or "." or "..")
            && appName.IndexOfAny(['/', '\\', .. Path.GetInvalidFileNameChars()]) < 0
            && Encoding.UTF8.GetByteCount(appName) <= LongestFileName
            && !(OperatingSystem.IsWindows() && ReservedOnWindows.IsMatch(appName));
        return plain ? Path.Combine(MultiAPPRecommend_IconPath, appName) : null;
    }

    /// <summary>Writes a file that only the user can read, whole or not at all.</summary>
    internal static void WriteWhole(string path, byte[] bytes)
    {
        string draft = Path.Combine(Path.GetDirectoryName(path)!, $"{Guid.NewGuid():N}.part");
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var file = new FileStream(draft, options))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Trouble with the disk costs the layer a file and nothing more: it is logged, and the answer is false.</summary>
    internal static bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error(exception.Message);
            return false;
        }
    }
}
