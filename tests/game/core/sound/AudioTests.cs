/*
 * Checks sounds from AudioObject down to the mixer: their timing, pausing, fading, grouping,
 * volume and loading. A test starts sounds and lets the driver run for some seconds. It then
 * compares the state of the AudioObject with that of the audioSource it plays through, since the
 * two can differ, as they do in a pause. The tests share one silent clip, which is enough wherever
 * only time and volume matter.
 */
namespace Quellmarsh.Game.Tests;

public class AudioTests
{
    /// <summary>
    /// Two seconds of two channels make four times the sample rate.
    /// </summary>
    private static readonly SoundClip TwoSeconds = new("two seconds", new short[4 * Mixer.SampleRate]);

    private readonly GameDriver driver = GameDriver.AtTitle();

    [Theory]
    [InlineData(AudioLoopType.NonLoop, 2, 0, 0, 1)]
    [InlineData(AudioLoopType.NonLoop, 1, 3, 0, 3)]
    [InlineData(AudioLoopType.Loop, 1, 5, 0, 5)]
    [InlineData(AudioLoopType.Loop, 1, 1, 0.5f, 1.5f)]
    public void A_sound_ends_on_time(AudioLoopType loop, float speed, float stopTime, float fade, float seconds)
    {
        var sound = new AudioObject
        {
            audioClips = [TwoSeconds],
            loopType = loop,
            speed = speed,
            customStopTime = stopTime,
            fadeStopTime = fade,
        };

        sound.Play();
        driver.Seconds(seconds - 0.05f);
        Assert.True(sound.IsPlaying());
        // Taken while the sound still plays, so that the source itself can be checked after the
        // end.
        var source = sound.audioSource!;
        driver.Seconds(0.1f);

        Assert.False(sound.IsPlaying() || source.IsPlaying);
    }

    [Fact]
    public void A_pause_holds_only_the_sounds_and_delays_that_run_on_game_time()
    {
        driver.StartRound();
        AudioObject held = new() { audioClip = TwoSeconds, pauseOnGamePause = true }, free = new() { audioClip = TwoSeconds };
        AudioObject late = new() { audioClip = TwoSeconds, pauseOnGamePause = true, dely = 1 };
        held.Play();
        late.Play();
        free.Play(0.5f);

        driver.Game.ChangeGameState(GameState.Pause);
        driver.Seconds(1);
        // The delay of half a second runs on in the pause, because this sound is not bound to game
        // time.
        Assert.True(free.audioSource!.IsPlaying);
        driver.Seconds(2);
        // After 3 paused seconds the free sound has ended, at 0.5 + 2. The held one still counts
        // as playing though its source is silent, and the late one is still waiting.
        Assert.Equal((true, false, false, false), (held.isPlaying, held.audioSource!.IsPlaying, free.isPlaying, late.isPlaying));

        driver.Game.ChangeGameState(GameState.Gaming);
        // Enough for the rest of the one-second delay, yet short of the 2 seconds that the held
        // clip has left.
        driver.Seconds(1.1f);
        Assert.True(held.audioSource.IsPlaying && late.isPlaying);
    }

    [Fact]
    public void Stopping_cancels_a_delayed_start_and_restarting_cancels_a_fade()
    {
        var sound = new AudioObject { audioClip = TwoSeconds, loopType = AudioLoopType.Loop, fadeStopTime = 1 };
        sound.Play(0.5f);
        sound.Stop();
        driver.Seconds(0.6f);
        Assert.False(sound.isPlaying);

        sound.Play();
        float full = sound.audioSource!.Volume;
        sound.Stop();
        driver.Seconds(0.5f);
        // Halfway through the one-second fade the volume must have dropped to half or less without
        // reaching silence.
        Assert.InRange(sound.audioSource.Volume, 0.01f, full / 2);
        sound.Play();
        driver.Seconds(3);
        // Had the old fade gone on, the sound would have ended within these 3 seconds. A missing
        // source gives null and fails too.
        Assert.Equal(full, sound.audioSource?.Volume);
    }

    [Fact]
    public void A_group_admits_one_more_than_its_count_and_takes_its_loops_with_it()
    {
        var group = App.Stage.Create("Group").Add<AudioObjectGroup>();
        AudioObject Member(AudioLoopType loop) => new() { audioClip = TwoSeconds, audioObjectGroup = group, loopType = loop };
        AudioObject[] members = [Member(AudioLoopType.NonLoop), Member(AudioLoopType.Loop), Member(AudioLoopType.NonLoop)];

        foreach (var member in members) member.Play();
        // The group keeps its default count and lets two sounds play; the third is refused.
        Assert.Equal([true, true, false], members.Select(member => member.isPlaying));

        // The first member ends after 2 seconds, which makes room for the third beside the loop.
        driver.Seconds(2.1f);
        members[2].Play();
        group.Object.Destroy();
        driver.Frames();
        // Destroying the group stops the loop, while the third member, which does not loop, plays
        // on to its end.
        Assert.Equal([false, false, true], members.Select(member => member.isPlaying));
    }

    [Fact]
    public void The_title_music_follows_its_setting_at_once_fades_and_ends_with_the_scene()
    {
        var music = driver.Game.usefulAssets.titleAudio;
        var source = music.audioSource!;
        // With its own volume at 1 the music must play at the music setting, 0.8. The sound
        // setting of 0.1 is there to show up if the wrong one is used.
        music.volume = 1;
        (driver.Game.settingData.musicVolume, driver.Game.settingData.soundVolume) = (0.8, 0.1);
        driver.Game.settingData.ApplySetting(false);
        Assert.Equal(("music/title", true, 0.8f), (source.Clip!.Name, source.Loop, source.Volume));

        bool faded = false;
        music.TweenAudioVolume(0.5f, 1, () => faded = true);
        driver.Game.ChangeGameState(GameState.Pause);
        driver.Until(() => faded, within: 1.1f);
        // The new own volume of 0.5 times the setting of 0.8 gives 0.4. The fade gets there
        // although the game is paused.
        Assert.Equal(0.4f, source.Volume);

        driver.Stage.ReloadScene();
        driver.Frames();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public async Task A_sound_loaded_by_address_reaches_the_speakers()
    {
        // The title music would otherwise be mixed in, and the check for audible samples would
        // prove nothing.
        driver.Game.usefulAssets.titleAudio.Stop();
        AudioObject? loaded = null;
        driver.Game.audioManager.GetAudioObjectByPath("ui/click", sound => loaded = sound);
        driver.Until(() => loaded is not null);
        Assert.Equal(("ui/click", false), (loaded!.audioClip!.Name, loaded.isPlaying));

        driver.Game.audioManager.Play(loaded, "ui/close");
        driver.Until(() => loaded.isPlaying);
        // The samples must be loaded before the mixer renders, or the buffer could stay silent.
        await App.Content.Load<SoundClip>("ui/close").LoadSamples();
        var heard = new float[Mixer.SampleRate / 10];
        driver.Host.Mixer.Render(heard);

        Assert.Equal("ui/close", loaded.audioClip.Name);
        Assert.InRange(heard.Max(), 0.01f, 1);
    }

    [Fact]
    public void Playing_and_stopping_allocate_nothing_once_warm()
    {
        var sound = new AudioObject { audioClips = [TwoSeconds, TwoSeconds], pauseOnGamePause = true, fadeStopTime = 0.01f };
        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            sound.Play();
            sound.Play(1);
            sound.Play();
            sound.Stop();
            long after = GC.GetAllocatedBytesForCurrentThread();
            // These frames run after the second reading, so what they allocate is not counted.
            // They give the short fade time to pass before the next round.
            driver.Frames(2);
            return after - before;
        }

        // The first rounds may allocate while pools and buffers fill up; only the fourth is
        // checked.
        for (int warming = 0; warming < 3; warming++) Allocated();

        Assert.Equal(0, Allocated());
    }
}
