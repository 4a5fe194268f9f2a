/*
 * Bakes small sound sources in a temporary folder and checks the samples, loop, rebuilds and error
 * reports that result. Each test writes sources with Write, which puts them under the root's sound
 * folder, then calls Bake, which runs SoundBake and loads its output as a SoundBank. Left and
 * Level turn a clip into numbers to compare. The constructor adds the bell instrument that the
 * scores name, and Dispose deletes sources and output together.
 */
namespace Quellmarsh.Bake.Tests;

public sealed class SoundBakeTests : IDisposable
{
    /// <summary>
    /// The pattern is played twice, and the music test expects 4 seconds in all, so one pass lasts
    /// 2.
    /// </summary>
    private const string Tune = "track t bell\npattern p\nt A4 . . A4\nplay p p";

    private readonly string root = Directory.CreateTempSubdirectory().FullName;

    public SoundBakeTests() => Write("instruments/bell.json", """[{ "decay": 3 }]""");

    private string Baked => Path.Combine(root, "baked");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData("sine", "A4", 440)]
    [InlineData("triangle", "C4", 261.6)]
    [InlineData("saw", "F#3", 185)]
    [InlineData("square", "Bb2", 116.5)]
    [InlineData("pluck", "E5", 659.3)]
    public async Task AnEffectSoundsAtItsNote(string wave, string note, double hz)
    {
        Write("ui/ping.json", $$"""
            { "lines": [{ "notes": "{{note}}", "layers": [{ "wave": "{{wave}}", "decay": 4, "filter": { "ratio": 1 } }] }] }
            """);

        var left = await Left(Bake().Clips["ui/ping"]);

        // A wave rises through zero once a cycle, so the rises in one second of samples give its
        // frequency: A4 must give 438 to 442. The clip has to outlast a second by at least one
        // sample.
        Assert.InRange(Enumerable.Range(0, Mixer.SampleRate).Count(i => left[i] <= 0 && left[i + 1] > 0), hz - 2, hz + 2);
        Assert.Equal(0, left[^1]);
    }

    [Fact]
    public async Task MusicLoopsWithItsTailWrappedRoundAndIsAllEquallyLoud()
    {
        Write("loud.score", Tune);
        Write("faint.score", Tune.Replace("bell", "bell gain=-30 reverb=0.5"));

        var clips = Bake().Clips;
        var (loud, faint) = (await Left(clips["loud"]), await Left(clips["faint"]));

        Assert.Equal(4, clips["loud"].Seconds);
        Assert.InRange(Level(loud[..20]) / Level(loud[^20..]), 0.2, 5);
        // This is the second difference across the seam, with the first sample taken as the one
        // after the last. A smooth run such as 100, 110, 121 gives 121 - 220 + 100 = 1, while a
        // click gives a large number.
        Assert.InRange(Math.Abs(loud[0] - 2 * loud[^1] + loud[^2]), 0, 15);
        Assert.InRange(Level(faint) / Level(loud), 0.8, 1.25);
    }

    [Fact]
    public void ASecondBakeFollowsWhatChanged()
    {
        Write("tune.score", Tune);
        Write("gone.json", """{ "lines": [{ "instrument": "bell" }] }""");
        Bake();
        var file = Path.Combine(Baked, "sound", "tune.wav");
        var first = File.ReadAllBytes(file);

        // The source of tune is unchanged, so its second bake has to notice that the output is
        // missing, and has to drop what was baked from the deleted gone.json.
        File.Delete(file);
        File.Delete(Path.Combine(root, "sound", "gone.json"));
        Assert.Equal(["tune"], Bake().Clips.Keys);
        Assert.Equal([file], Directory.GetFiles(Path.Combine(Baked, "sound")));
        Assert.Equal(first, File.ReadAllBytes(file));

        // Only the instrument changes here, so the score must be baked again for the sake of a
        // file that it merely names.
        Write("instruments/bell.json", """[{ "decay": 1 }]""");
        Bake();
        Assert.NotEqual(first, File.ReadAllBytes(file));
    }

    [Theory]
    [InlineData("a.json", "{ 'lines': [\n{ 'instrumnet': 'bell' }] }", 2, "instrumnet")]
    [InlineData("a.json", "{ 'lines': [\n\n{ 'instrument': 'harp' }] }", 3, "harp")]
    [InlineData("a.json", "{ 'lines': [\n{ 'instrument': 'bell', 'notes': 'C4 H4' }] }", 2, "H4")]
    [InlineData("instruments/a.json", "[{},\n{ 'decay': 0 }\n]", 2, "decay")]
    [InlineData("a.score", "track t bell\npattern p\nt C4 | C4 D4 E4", 3, "C4 D4 E4")]
    [InlineData("a.score", "track t bell\npattern p\nt C4\nplay p+q", 4, "'q'")]
    [InlineData("a.score", "track t bell\npattern p\nt x | x\npattern q\nt x | x | x\nplay p+q", 6, "2 bars")]
    public void AFaultNamesItsFileAndLine(string name, string text, int line, string hint)
    {
        // The cases write single quotes for the double quotes of JSON. The hint is not converted,
        // so 'q' is looked for with its single quotes.
        var file = Write(name, text.Replace('\'', '"'));

        var fault = Assert.Single(BakeException.Within(Assert.ThrowsAny<Exception>(Bake)));

        Assert.Equal($"{file}({line})", fault.File);
        Assert.Contains(hint, fault.Message);
    }

    private static async Task<short[]> Left(SoundClip clip) => [.. (await clip.LoadSamples()).Where((_, i) => i % 2 == 0)];

    private static double Level(short[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    private string Write(string name, string text)
    {
        var file = Path.GetFullPath(Path.Combine(root, "sound", name));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return file;
    }

    private SoundBank Bake()
    {
        SoundBake.Run(root, Baked);
        return SoundBank.Load(Baked);
    }
}
