/*
 * Starts the game under awkward conditions, each set up through Machine's variables, files or
 * options before the launch, and judges it by its log, window, exit code and error output. A run
 * that should work is awaited with Until and then ended; one that should refuse must exit by
 * itself.
 */
using System.Net;
using System.Net.Sockets;

namespace Quellmarsh.Journeys;

public sealed class StartUpJourneys
{
    private const string GaveUp = "No time server gave the time";

    [Fact]
    public void The_first_picture_does_not_wait_for_time_servers_that_never_answer()
    {
        using var machine = new Machine();
        // Port 0 lets the system pick a free port, read back below. The socket takes requests but
        // never answers them.
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        int port = ((IPEndPoint)server.Client.LocalEndPoint!).Port;
        File.WriteAllText(
            machine.ServicesFile, $$"""{ "timeServers": ["127.0.0.1", "127.0.0.1"], "timeServerPort": {{port}} }""");

        var game = machine.Launch();
        game.UntilShown();
        game.Until(() => server.Available > 0 && game.Log.Contains(GaveUp));
        // Both texts are in the log by now, so neither index can be -1.
        Assert.True(game.Log.IndexOf("First picture") < game.Log.IndexOf(GaveUp), game.Log);
        game.Kill();
    }

    [Fact]
    public void Without_a_sound_device_it_runs_until_its_window_is_closed()
    {
        using var machine = new Machine(windowManager: true);
        machine.Variables["SDL_AUDIO_DRIVER"] = "none";
        var game = machine.Launch();
        game.UntilShown();

        // Alt+F4 closes a window only through a window manager, hence the one asked for above.
        machine.Do($"windowactivate --sync {game.Window} key alt+F4");
        Assert.Equal(0, game.UntilEnded().Code);
    }

    [Fact]
    public void Its_sound_reaches_the_sound_device()
    {
        using var machine = new Machine();
        string recording = Path.Combine(machine.DataFolder, "recording");
        machine.Variables["SDL_AUDIO_DRIVER"] = "disk";
        machine.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording;

        var game = machine.Launch();
        // A file of zeros alone does not count; one other byte ends the wait.
        game.Until(() => File.Exists(recording) && File.ReadAllBytes(recording).AsSpan().ContainsAnyExcept((byte)0));
        game.Kill();
    }

    [Fact]
    public void Whatever_stops_it_from_starting_is_said_in_one_sentence()
    {
        using var machine = new Machine();
        var first = machine.Launch();
        first.UntilShown();
        RefusesAloud("Another copy");
        first.Kill();

        machine.Variables["MESA_GL_VERSION_OVERRIDE"] = "2.1";
        Refuses("OpenGL 3.3");
        // Null removes the display that Machine would set; dropping the entry afterwards brings it
        // back.
        machine.Variables["DISPLAY"] = null;
        Refuses("needs a display");
        machine.Variables.Remove("DISPLAY");

        // From here on the obstacles stay in place, so each new reason must be reported ahead of
        // the older ones: the unknown channel, for instance, before the broken settings file.
        Directory.Delete(machine.DataFolder, recursive: true);
        File.WriteAllText(machine.DataFolder, "a file in the folder's place");
        RefusesAloud("cannot save in");
        File.WriteAllText(machine.ServicesFile, "{");
        Refuses("settings file");
        Refuses("no channel", "--channel", "nowhere");

        void Refuses(string reason, params string[] options) => Ends(machine.Launch(options), reason);

        // What the player must mend is also shown, for a game that was not started from a terminal.
        void RefusesAloud(string reason)
        {
            var game = machine.Launch();
            machine.CloseAlert();
            Ends(game, reason);
        }

        static void Ends(RunningGame game, string reason)
        {
            var (code, complaint) = game.UntilEnded();
            Assert.Equal(1, code);
            // The dot matches no line break, so the whole output must be one line ending in a full
            // stop.
            Assert.Matches($@"\A.*{reason}.*\.\n\z", complaint);
        }
    }
}
