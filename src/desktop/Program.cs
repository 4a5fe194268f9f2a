/*
 * Opens the content, reads the options against its channels, and then prints the usage or plays.
 * Play logs whatever fails while the host exists and passes it on as a CannotRunException, so Main
 * reports it in one place and returns 1.
 */
using Quellmarsh.Game;

namespace Quellmarsh.Desktop;

/// <summary>Checks what the game needs, from the cheapest to the dearest, and runs it.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        // Declared outside the try because the alert in the catch takes its words from the
        // content, if that was opened at all.
        Content? content = null;
        try
        {
            content = App.OpenContent();
            string[] channels = [.. App.Channels(content)];
            var options = Options.Read(args, channels);
            if (options.Help) Console.WriteLine(Options.Usage(channels));
            else Play(options, content);
            return 0;
        }
        catch (Exception exception) when (exception is CannotRunException or InvalidDataException)
        {
            Console.Error.WriteLine(exception.Message);
            // The pattern matches only when ForPlayer is set; other failures go to the console
            // alone.
            if (content is not null && exception is CannotRunException { ForPlayer: var (key, values) })
                StartUpAlert.Show(MutilangManager.BeforeStart(content, SystemLanguage.Tag, key, values));
            return 1;
        }
    }

    private static void Play(Options options, Content content)
    {
        CodeWarmer.Start();
        var services = ServiceSettings.Load(content, options.ServicesFile);
        using var folder = new DataFolder(options.DataFolder);
        using var logFile = new LogFile(folder.Path);
        var log = new Logbook();
        log.Written += logFile.Write;
        log.Info($"{App.Name} {App.Version}, channel {options.Channel}");

        // This hears of the failures of other threads.
        AppDomain.CurrentDomain.UnhandledException += (_, failure) => log.Exception((Exception)failure.ExceptionObject);
        try
        {
            // The host's scope is the try block, so it is disposed before the catch runs, while
            // the log file is still open to record the failure.
            using var host = new DesktopHost(content.Atlas, folder.Path, log) { InsideEditor = options.Editor };
            host.Run(App.Start(host, content, services, options.Channel));
        }
        catch (Exception exception)
        {
            log.Exception(exception);
            // Rethrown as it is, to keep its own sentence and its ForPlayer.
            if (exception is CannotRunException) throw;
            throw new CannotRunException($"{App.Name} had to stop; {logFile.Path} says why.", exception);
        }
    }
}
