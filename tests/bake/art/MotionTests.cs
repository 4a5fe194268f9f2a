/*
 * Checks how motion tracks turn one drawn figure into flipbook frames: where the frames lie, which
 * group a track moves and about which point, and what colours result. Animate draws the figure,
 * writes its motion, bakes both and returns the clip. On its canvas of 40 by 40 the square covers
 * 10 to 30 both ways, so its trimmed box at rest starts at 9.
 */
using SkiaSharp;

namespace Quellmarsh.Bake.Tests;

public sealed class MotionTests : IDisposable
{
    private const string Square = "<rect x='10' y='10' width='20' height='20' fill='red'/>";

    private readonly ArtFolder art = new();

    public void Dispose() => art.Dispose();

    [Fact]
    public void ALoopMayLeaveTheCanvasAndItsEqualFramesShareACell()
    {
        var clip = Animate(Square, """{ "all": { "y": [0, -40, 0], "ease": "linear" }, "absent": { "rotate": 9 } }""", 4, true);

        Assert.Equal((0.5f, true), (clip.Seconds, clip.Loops));
        // A loop samples at 0, 1/4, 1/2 and 3/4, leaving out the end that equals its start.
        // Negative y in a track is upward, so -20 lifts 9 to 29.
        Assert.Equal([9f, 29, 49, 29], clip.Frames.Select(frame => frame.Box.Min.Y));
        Assert.Single(clip.Frames.DistinctBy(frame => frame.Uv));
    }

    /// <summary>
    /// Doubling 10 to 30 about the figure's pivot at 0 gives 20 to 60, hence 19 with the margin. A
    /// group turns to its own centre, 20, unless it names a pivot; the translated one has its
    /// centre at 30.
    /// </summary>
    [Theory]
    [InlineData("all", "", 19)]
    [InlineData("part", "", -1)]
    [InlineData("part", "data-pivot='20 30'", 9)]
    [InlineData("part", "transform='translate(0 -10)'", 9)]
    public void AGroupScalesAboutItsPivot(string track, string attributes, int bottom)
    {
        var clip = Animate($"<g id='part' {attributes}>{Square}</g>", $$"""{ "{{track}}": { "scaleY": [1, 2] } }""");

        Assert.Equal(new Rect(9, bottom, 22, 42), clip.Frames[^1].Box);
    }

    [Fact]
    public void TheShadowStaysOnTheGroundWhileTheFigureJumpsAndFlashes()
    {
        var shapes = $"<g fill='blue'><rect id='shadow' y='34' width='40' height='6'/>{Square}</g>";

        var top = Animate(shapes, """{ "all": { "y": [0, -20], "flash": [0, 1] } }""").Frames[^1];

        Assert.Equal(SKColors.Blue, art.ColorAt(top, 20, 3));
        // A shadow that rose by 20 would cover 20 to 26 and be caught here.
        Assert.Equal(0, art.ColorAt(top, 20, 23).Alpha);
        Assert.Equal(SKColors.White, art.ColorAt(top, 20, 40));
    }

    [Fact]
    public void AGroupHiddenAtRestIsShownByItsTrack()
    {
        var shapes = $"{Square}<g id='eyelid' opacity='0'><rect x='15' y='15' width='10' height='10' fill='blue'/></g>";

        var clip = Animate(shapes, """{ "eyelid": { "opacity": { "0": 0, "0.9": 1 }, "ease": "step" } }""", frames: 3);

        // Three frames without a loop fall at 0, 0.5 and 1, and only the last is past the step at
        // 0.9.
        Assert.Equal([SKColors.Red, SKColors.Red, SKColors.Blue], clip.Frames.Select(frame => art.ColorAt(frame, 20, 20)));
    }

    private Flipbook Animate(string shapes, string tracks, int frames = 2, bool loop = false)
    {
        art.Draw("figure", "viewBox='0 0 40 40' data-density='1' data-pivot='20 40' data-clips='Run=move'", shapes);
        art.Write("motions/move.json",
            $$"""{ "seconds": 0.5, "frames": {{frames}}, "loop": {{(loop ? "true" : "false")}}, "tracks": {{tracks}} }""");
        return art.Bake().Sprites["figure"].Flipbooks["Run"];
    }
}
