/*
 * Listens to the mixer's output as numbers. Play puts a made-up clip on a new source, Hear renders
 * the next stretch of the mix, and the checks read levels or the largest step between neighbouring
 * frames, where a click would show. Rendering is what moves the sound on, so the order and length
 * of the Hear calls form each test's timeline.
 */
namespace Quellmarsh.Engine.Tests;

public class MixerTests
{
    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    [InlineData(0.37f)]
    public void ALoopGoesRoundAtItsPitchWithoutASeam(float pitch)
    {
        // The clip holds exactly three cycles, so its end meets its start smoothly and a jump
        // could only come from the looping.
        Play(Tone(hz: 100, seconds: 0.03f), pitch: pitch, loop: true);

        var heard = Hear(1);

        // Counts upward crossings of zero. At pitch 1.5 one second holds 150, give or take a cycle
        // cut off at the ends.
        int cycles = heard.Zip(heard.Skip(1)).Count(pair => pair.First.X <= 0 && pair.Second.X > 0);
        Assert.InRange(cycles, 100 * pitch - 1, 100 * pitch + 1);
        // A sine of amplitude 0.5 is steepest at zero, where it moves 0.5 * 2π * frequency / rate
        // in a frame; 1% is left for rounding.
        Assert.InRange(LargestStep(heard), 0, 1.01f * 0.5f * MathF.Tau * 100 * pitch / Mixer.SampleRate);
    }

    [Fact]
    public void ASoundIsPannedPausedResumedAndEnds()
    {
        var source = Play(Steady(0.5f));
        (source.Volume, source.Pan) = (0.5f, -1);
        Assert.Equal(new Vector2(0.25f, 0), Hear(0.5f)[^1]);

        source.Pause();
        Assert.Equal(Vector2.Zero, Hear(2)[^1]);
        // The position may run on by up to 0.02 seconds after the pause, but not through the two
        // seconds heard since.
        Assert.InRange(source.Position, 0.5f, 0.52f);

        source.Resume();
        Assert.Equal(0.25f, Hear(0.4f)[^1].X);
        Assert.True(source.IsPlaying);
        Assert.Equal(Vector2.Zero, Hear(0.2f)[^1]);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void NoChangeClicks()
    {
        var source = Play(Steady(0.8f));
        // Begins with the last frame before the first change, so the start of the sound is not
        // judged but the step into that change is.
        List<Vector2> heard = [Hear(0.1f)[^1]];
        Action[] changes =
        [
            () => source.Volume = 0.2f, source.Pause, source.Resume, () => source.Volume = 1, source.Stop,
            () => source.Position = 0.3f, source.Play, mixer.StopAll,
        ];

        foreach (var change in changes)
        {
            change();
            heard.AddRange(Hear(0.05f));
        }

        // At most 0.005 a frame means that a drop from 0.8 to silence is spread over at least 160
        // frames.
        Assert.InRange(LargestStep(heard), 0, 0.005f);
        Assert.Equal(Vector2.Zero, heard[^1]);
    }

    [Fact]
    public void AStormOfOneClipStaysAFewVoices()
    {
        var hit = Steady(0.125f);
        for (int i = 0; i < 100; i++) Play(hit);
        // Nothing is rendered between the hundred starts, and together they sound like a single
        // voice.
        Assert.Equal(0.125f, Hear(0.05f)[^1].X);

        for (int i = 0; i < 10; i++)
        {
            var newest = Play(hit);
            // Starts 0.05 seconds apart do add up, but only to between two and four voices of
            // 0.125, and the newest must be among them.
            Assert.InRange(Hear(0.05f)[^1].X, 0.25f, 0.5f);
            Assert.True(newest.IsPlaying);
        }
    }

    [Fact]
    public void ALoudMixNeverClipsAndTheLevelComesBack()
    {
        Play(Steady(0.25f), loop: true);
        Hear(0.1f);
        // Every Tone call makes a clip of its own, so these are not repeats of one clip.
        // Unlimited, their peaks could add up to 15.
        for (int i = 0; i < 30; i++) Play(Tone(hz: 200 + 37 * i, seconds: 0.2f));

        var heard = Hear(2);

        Assert.InRange(heard.Max(frame => Math.Abs(frame.X)), 0.9f, 0.999f);
        Assert.Equal(0.25f, heard[^1].X, 0.001f);
    }

    [Fact]
    public void WithNobodyListeningNothingPilesUpOrAllocates()
    {
        var source = Play(Steady(0.5f));
        // Restarts once before measuring, so that work done only on a first restart is not
        // counted.
        source.Play();

        Assert.Equal(0, Garbage.Of(() =>
        {
            for (int i = 0; i < 1000; i++) source.Play();
        }));
        Assert.Equal(0.5f, Hear(0.1f)[^1].X);
    }

    /// <summary>
    /// Left and right samples alternate, and the whole-number i / 2 gives both the same time.
    /// Levels must stay below 1, since 32768 does not fit in a short.
    /// </summary>
    private static SoundClip Clip(float seconds, Func<float, float> level) => new("clip", [.. Enumerable
        .Range(0, 2 * (int)Math.Round(seconds * Mixer.SampleRate))
        .Select(i => (short)(32768 * level((float)(i / 2) / Mixer.SampleRate)))]);

    private static SoundClip Steady(float level) => Clip(1, _ => level);

    private static SoundClip Tone(float hz, float seconds) => Clip(seconds, t => 0.5f * MathF.Sin(MathF.Tau * hz * t));

    private static float LargestStep(IReadOnlyList<Vector2> heard) =>
        heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a.X - b.X)).Max();

    private SoundSource Play(SoundClip clip, float pitch = 1, bool loop = false)
    {
        var source = mixer.CreateSource();
        (source.Clip, source.Pitch, source.Loop) = (clip, pitch, loop);
        source.Play();
        return source;
    }

    /// <summary>Pulls the mix as a device does, in buffers of a size that the mixer did not choose.</summary>
    private Vector2[] Hear(float seconds)
    {
        var samples = new float[2 * (int)(seconds * Mixer.SampleRate)];
        for (int at = 0; at < samples.Length; at += 882) mixer.Render(samples.AsSpan(at, Math.Min(882, samples.Length - at)));
        return [.. samples.Chunk(2).Select(frame => new Vector2(frame))];
    }
}
