/*
 * Sends SoundOutput made-up SDL device events and watches which device it holds. Zero means none:
 * the output must let go only when its own playback device is removed, and take a new one when a
 * playback device is added.
 */
using static SDL.SDL_EventType;

namespace Quellmarsh.Desktop.Tests;

public sealed class SoundOutputTests : IDisposable
{
    private readonly Logbook log = new();
    private readonly List<LogEntry> logged = [];
    private readonly SoundOutput output;

    public SoundOutputTests()
    {
        // The driver is chosen when SDL's audio starts, so the hint must come before Start. The
        // dummy driver needs no sound hardware.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy"u8);
        log.Written += logged.Add;
        (output = new SoundOutput(new Mixer(), log)).Start();
    }

    public void Dispose() => output.Dispose();

    [Fact]
    public void The_mix_waits_in_silence_for_a_device_once_its_own_has_gone()
    {
        var first = output.Device;
        Assert.NotEqual(0u, (uint)first);

        // Neither event concerns the output: one names another device, the other a recording
        // device with the same number.
        output.Handle(Event(SDL_EVENT_AUDIO_DEVICE_REMOVED, (uint)first + 1));
        output.Handle(Event(SDL_EVENT_AUDIO_DEVICE_REMOVED, (uint)first, recording: true));
        Assert.Equal(first, output.Device);

        output.Handle(Event(SDL_EVENT_AUDIO_DEVICE_REMOVED, (uint)first));
        Assert.Equal(0u, (uint)output.Device);
        output.Handle(Event(SDL_EVENT_AUDIO_DEVICE_ADDED, 1, recording: true));
        Assert.Equal(0u, (uint)output.Device);

        output.Handle(Event(SDL_EVENT_AUDIO_DEVICE_ADDED, 1));
        Assert.NotEqual(0u, (uint)output.Device);
        // Losing a device is ordinary, so nothing beyond Info may be logged.
        Assert.DoesNotContain(logged, entry => entry.Level != LogLevel.Info);
    }

    private static SDL_Event Event(SDL_EventType type, uint device, bool recording = false) =>
        new() { adevice = new() { type = type, which = (SDL_AudioDeviceID)device, recording = recording } };
}
