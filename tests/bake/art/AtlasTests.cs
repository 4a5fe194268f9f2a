/*
 * Bakes small drawings in a temporary folder and checks the atlas that comes out: the measures of
 * its sprites, the pixels on its pages and the files left on disk. The tests draw through
 * ArtFolder, bake, then compare sprite boxes or sample colours at canvas points. xUnit makes a new
 * instance for every test case, so no case sees another's folder.
 */
using SkiaSharp;

namespace Quellmarsh.Bake.Tests;

public sealed class AtlasTests : IDisposable
{
    private readonly ArtFolder art = new();

    public void Dispose() => art.Dispose();

    [Fact]
    public void APictureIsTrimmedAndMeasuredUpwardFromItsCanvas()
    {
        art.Draw("things/flag", "viewBox='-10 20 40 80' data-density='1' data-pivot='0 90'",
            "<path d='M0 30h20v10H0z' fill='red'/><path d='M0 40h20v10H0z' fill='blue' opacity='0.5'/>");

        var flag = art.Bake().Sprites["things/flag"];

        // The canvas spans x from -10 to 30 and y from 20 to 100, so the pivot (0, 90) lies 10
        // from the left and 100 - 90 = 10 above the bottom.
        Assert.Equal((new Vector2(40, 80), new Vector2(10, 10)), (flag.Size, flag.Pivot));
        // The shapes cover 10 to 30 across and 50 to 70 upward; trimming leaves one more unit on
        // every side.
        Assert.Equal(new Rect(9, 49, 22, 22), flag.Box);
        Assert.Equal(SKColors.Red, art.ColorAt(flag, 20, 65));
        Assert.Equal(SKColors.Blue.WithAlpha(128), art.ColorAt(flag, 20, 55));
    }

    [Fact]
    public void ASlicedPictureKeepsItsWholeCanvasAtTheInterfacesDensity()
    {
        art.Draw("ui/panel", "viewBox='0 0 40 30' data-slice='1 2 3 4'", "<circle cx='20' cy='15' r='5'/>");

        var atlas = art.Bake();

        var panel = atlas.Sprites["ui/panel"];
        Assert.Equal((new Rect(0, 0, 40, 30), new Vector2(20, 15)), (panel.Box, panel.Pivot));
        // The second and fourth values trade places because y runs upward here and downward in the
        // drawing.
        Assert.Equal(new Vector4(1, 4, 3, 2), panel.Slice);
        // That is two pixels to a unit. The height is negative because page rows run downward
        // while the canvas runs upward.
        Assert.Equal(new Vector2(80, -60), panel.Uv.Size * atlas.PageSize);
    }

    [Fact]
    public void TilesOnCrowdedPagesAreAlignedAndSurroundedByTheirOwnColour()
    {
        // The green channel carries the tile's number, so a pixel taken from a neighbour shows up
        // as a wrong colour.
        var tiles = Enumerable.Range(1, 60).Select(n => (Name: $"t{n}", Color: new SKColor(9, (byte)n, 200), N: n)).ToList();
        foreach (var (name, color, n) in tiles)
        {
            art.Draw(name, $"viewBox='0 0 {21 + n * 7} {15 + n * 131 % 500}'",
                $"<rect width='100%' height='100%' fill='rgb(9,{color.Green},200)'/>");
        }

        var atlas = art.Bake();

        Assert.Equal(2, atlas.PageFiles.Count);
        foreach (var (name, color, _) in tiles)
        {
            var tile = atlas.Sprites[name];
            Assert.Equal((0, 0), (tile.Uv.Min.X * atlas.PageSize % 4, tile.Uv.Max.Y * atlas.PageSize % 4));
            // The points at -3 and at size + 3 lie outside the tile, where its colour must carry
            // on.
            foreach (var x in new[] { -3, 0.1f, tile.Size.X / 2, tile.Size.X + 3 })
                Assert.All([-3, 0.1f, tile.Size.Y / 2, tile.Size.Y + 3], y => Assert.Equal(color, art.ColorAt(tile, x, y)));
        }
    }

    [Fact]
    public void BakingAgainFollowsEditsAndLossesAndOtherwiseLeavesFilesAlone()
    {
        // The huge picture leaves no room for the dot on its page, so the bake gives a second
        // page, which the steps below delete and later expect to vanish.
        const string WholePage = "viewBox='0 0 2040 2040' data-density='1'";
        art.Draw("huge", WholePage, "<rect width='2040' height='2040'/>");
        art.Draw("dot", "viewBox='0 0 8 8' data-clips='Idle=wait'", "<rect width='8' height='8' fill='red'/>");
        art.Write("motions/wait.json", """{ "seconds": 1, "frames": 1 }""");
        var pages = art.Bake().PageFiles;
        var written = pages.Select(File.GetLastWriteTimeUtc).ToList();

        art.Write("motions/wait.json", """{ "seconds": 1, "frames": 3 }""");
        Assert.Equal(3, art.Bake().Sprites["dot"].Flipbooks["Idle"].Frames.Length);
        // Two more frames without any movement need no new pixels, so the pages must keep their
        // write times.
        Assert.Equal(written, pages.Select(File.GetLastWriteTimeUtc));

        art.Draw("dot", "viewBox='0 0 8 8'", "<rect width='8' height='8' fill='blue'/>");
        Assert.Equal(SKColors.Blue, art.ColorAt(art.Bake().Sprites["dot"], 4, 4));

        File.Delete(pages[1]);
        Assert.Equal(SKColors.Blue, art.ColorAt(art.Bake().Sprites["dot"], 4, 4));

        File.Delete(art.PathOf("huge.svg"));
        Assert.Equal(["dot"], art.Bake().Sprites.Keys);
        Assert.Equal(["atlas-0.png", "atlas.json"], Directory.GetFiles(art.Output).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// A missing motion is blamed on the picture that names it, a faulty one on the motion file
    /// itself. The slices 5 and 5 fail because together they exceed the width of 8. The row 2000
    /// units wide is sliced because a sliced picture is not trimmed, so its empty canvas still
    /// counts in full.
    /// </summary>
    [Theory]
    [InlineData("", "{}", "bad.svg", "viewBox")]
    [InlineData("viewBox='0 0 8 8", "{}", "bad.svg", "Line 1")]
    [InlineData("viewBox='0 0 8 8' data-pivot='4 x'", "{}", "bad.svg", "data-pivot")]
    [InlineData("viewBox='0 0 8 8' data-slice='5 0 5 0'", "{}", "bad.svg", "data-slice")]
    [InlineData("viewBox='0 0 2000 8' data-slice='0 0 0 0'", "{}", "bad.svg", "data-density")]
    [InlineData("viewBox='0 0 8 8' data-clips='Idle=lost'", "{}", "bad.svg", "lost.json")]
    [InlineData("viewBox='0 0 8 8' data-clips='Idle=own'", """{ "seconds": 1 }""", "own.json", "frames")]
    [InlineData("viewBox='0 0 8 8' data-clips='Idle=own'", """{ "tracks": { "all": { "turn": 1 } } }""", "own.json", "turn")]
    public void AFaultNamesItsFile(string attributes, string motion, string file, string hint)
    {
        art.Draw("bad", attributes);
        art.Write("own.json", motion);

        var fault = Assert.Single(BakeException.Within(Assert.ThrowsAny<Exception>(art.Bake)));

        Assert.Equal(art.PathOf(file), fault.File);
        Assert.Contains(hint, fault.Message);
    }
}
