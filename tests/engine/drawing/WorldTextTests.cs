/*
 * Watches which glyphs a WorldText asks for, by giving the host a recording glyph source in place
 * of its own. Requests are counted or collected in Asked, and reading Width brings a changed line
 * up to date. From this the tests tell whether prepared glyphs are the ones used and whether a
 * line is shaped needlessly.
 */
using System.Text;

namespace Quellmarsh.Engine.Tests;

public class WorldTextTests
{
    [Fact]
    public void A_line_of_prepared_characters_draws_with_the_glyphs_that_were_prepared()
    {
        var glyphs = new RecordingGlyphs();
        var host = new HeadlessHost { Glyphs = glyphs };
        var stage = new Stage(host, new Content(Path.Combine(AppContext.BaseDirectory, "content"), typeof(Bare).Assembly));
        var line = stage.Create("number").Add(new WorldText { Size = 18, Swell = 0.12f });

        line.Prepare("0123456789");
        // A copy of the requests so far, since Asked goes on growing.
        var prepared = glyphs.Asked.ToHashSet();
        line.Text = "907";
        _ = line.Width;

        Assert.Equal(10, prepared.Count);
        // The first argument is the allowed set. A digit asked for at another size, weight or
        // outline would be a new entry and fail, even though its character was prepared.
        Assert.Subset(prepared, glyphs.Asked.ToHashSet());
    }

    [Fact]
    public void A_line_is_shaped_again_only_when_its_characters_change()
    {
        var glyphs = new RecordingGlyphs();
        var host = new HeadlessHost { Glyphs = glyphs };
        var stage = new Stage(host, new Content(Path.Combine(AppContext.BaseDirectory, "content"), typeof(Bare).Assembly));
        var line = stage.Create("number").Add(new WorldText { Size = 18 });

        line.Text = "12";
        float narrow = line.Width;
        // The same characters through the other setter: no further requests, so the count stays at
        // two.
        line.SetText("12");
        Assert.Equal(narrow, line.Width);
        Assert.Equal(2, glyphs.Asked.Count);

        line.Text = "1234";
        Assert.Equal(2 * narrow, line.Width, 0.001f);
        line.Text = "1";
        Assert.Equal(narrow / 2, line.Width, 0.001f);
        // Two requests for "12", four for "1234" and one for "1" make seven; a changed text is
        // shaped anew as a whole.
        Assert.Equal(7, glyphs.Asked.Count);
        Assert.Equal("1", line.Text);
    }

    /// <summary>
    /// Passes calls on to BlockGlyphs, and records only requests for glyphs, not for advances.
    /// </summary>
    private sealed class RecordingGlyphs : IGlyphs
    {
        private readonly BlockGlyphs blocks = new();

        public List<(Rune, bool, int, int)> Asked { get; } = [];
        public Script Script { get; set; }
        public int Generation => 0;

        public float Advance(Rune character, bool bold) => blocks.Advance(character, bold);

        public Glyph? Get(Rune character, bool bold, int pixelSize, int outline)
        {
            Asked.Add((character, bold, pixelSize, outline));
            return blocks.Get(character, bold, pixelSize, outline);
        }
    }
}
