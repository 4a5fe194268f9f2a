namespace Quellmarsh.Desktop;

/// <summary>The folder for everything that is kept between runs, held by one process at a time.</summary>
public sealed class DataFolder : IDisposable
{
    // "The file is locked" on Linux, macOS and Windows.
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    // The system lets go of the lock however the process ends.
    private readonly FileStream held;

    /// <exception cref="CannotRunException"/>
    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            held = File.Open(System.IO.Path.Combine(Path, "game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (LockedCodes.Contains(exception.HResult))
        {
            throw new CannotRunException($"Another copy of the game is already using the folder {path}.", exception)
            {
                ForPlayer = ("存档文件夹正被另一个游戏使用", [path]),
            };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Unusable(path, exception);
        }
    }

    public string Path { get; }

    public void Dispose() => held.Dispose();

    internal static CannotRunException Unusable(string path, Exception cause) =>
        new($"The game cannot save in {path}: it must be a folder that you may write to, on a disk with free space.", cause)
        {
            ForPlayer = ("存档文件夹无法写入", [path]),
        };
}
