using System.Text;

namespace Quellmarsh.Desktop;

/// <summary>Appends to game.log at once, so that a kill loses nothing. A full file takes the place of game.old.log.</summary>
public sealed class LogFile(string folder, int largestBytes = 1 << 20) : IDisposable
{
    private readonly Lock writing = new();
    private FileStream? file;

    public string Path { get; } = System.IO.Path.Combine(folder, "game.log");

    public void Write(LogEntry entry)
    {
        string text = entry.Exception?.ToString() ?? entry.Message;
        byte[] line = Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{entry.Level}] {text}\n");
        lock (writing)
        {
            try
            {
                if (file?.Position > largestBytes)
                {
                    Dispose();
                    File.Move(Path, System.IO.Path.ChangeExtension(Path, "old.log"), overwrite: true);
                }
                file ??= new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
                file.Write(line);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A log that cannot be written must not stop the game, and there is nowhere left to report it.
            }
        }
    }

    public void Dispose()
    {
        lock (writing)
        {
            file?.Dispose();
            file = null;
        }
    }
}
