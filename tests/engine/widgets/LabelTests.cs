/*
 * Checks how labels read markup, break lines, shrink and place their glyphs. AddLabel makes a
 * label of size 20 in a box at the bottom left, and Draw returns one quad for each visible letter,
 * with outlines as extra quads. Expected widths follow from counting letters, so the cases depend
 * on the fixed glyph widths given below.
 */
namespace Quellmarsh.Engine.Tests;

// At size 20 the headless glyphs are 10 wide, and Chinese and Japanese ones 20.
public class LabelTests : WidgetTests
{
    private Label AddLabel(string text, float width = 1000, float height = 1000) =>
        Root.Child("label").Add(new Label { Text = text, Size = 20 }).At(Anchor.BottomLeft, 0, 0, width, height);

    [Theory]
    [InlineData("<b>a<color=#ff0000>b<color=#00ff00>c</color></color></b><size=40>d</size>", "abcd")]
    [InlineData("1 < 2 <b>unclosed", "1 < 2 <b>unclosed")]
    [InlineData("<color=#zz>a</color></b><i>b</i><size=-1>c</size><>", "<color=#zz>a</color></b><i>b</i><size=-1>c</size><>")]
    public void Only_well_formed_markup_is_taken_out_of_the_text(string text, string shown)
    {
        var label = AddLabel(text);
        Assert.Equal(shown, label.PlainText);

        // With markup off, even well-formed tags are ordinary text.
        label.Markup = false;
        Assert.Equal(text, label.PlainText);
    }

    [Fact]
    public void Outlines_lie_under_all_fills_and_tags_colour_and_size_their_letters()
    {
        var label = AddLabel("a<color=#ff0000><size=40>b</size></color>");
        label.OutlineWidth = 2;

        var quads = Draw();

        // Colours hold red in the lowest byte, so #ff0000 becomes 0xFF0000FF. Both black outlines
        // come first, so that no outline covers a neighbouring letter.
        Assert.Equal([0xFF000000, 0xFF000000, 0xFFFFFFFF, 0xFF0000FF], quads.Select(quad => quad[0].Paint.Color));
        Assert.Equal([10, 20], quads[2..].Select(quad => Around(quad).Width));
        // Letters of different sizes share the same lower edge.
        Assert.Equal(Around(quads[2]).Min.Y, Around(quads[3]).Min.Y);
    }

    /// <summary>
    /// The numbers count letters without spaces, and an empty line does not appear. Breaks keep "。"
    /// off the start of a line and "+15%" whole, and they even out lengths: seven characters with
    /// room for six split 4 and 3. A line break in the text stays where it is, as 8 and 2 show.
    /// </summary>
    [Theory]
    [InlineData("one two three", 70, new[] { 6, 5 })]
    [InlineData("a\n\nb", 70, new[] { 1, 1 })]
    [InlineData("abcdefghij", 40, new[] { 4, 4, 2 })]
    [InlineData("一二三四五", 60, new[] { 3, 2 })]
    [InlineData("一二三。四", 60, new[] { 2, 3 })]
    [InlineData("一二「三」", 60, new[] { 2, 3 })]
    [InlineData("一二+15%", 60, new[] { 2, 4 })]
    [InlineData("一二三四五六七", 120, new[] { 4, 3 })]
    [InlineData("柳のブーメラン", 120, new[] { 2, 5 })]
    [InlineData("ムーン・スラッシュ", 120, new[] { 4, 5 })]
    [InlineData("aaaa bbbb cc", 100, new[] { 4, 6 })]
    [InlineData("aaaa bbbb\ncc", 100, new[] { 8, 2 })]
    public void Lines_break_where_a_reader_expects(string text, float width, int[] lettersByLine)
    {
        // Shrinking could fit the text by other means than breaking it, which would hide where the
        // breaks fall.
        AddLabel(text, width).Shrinks = false;

        Assert.Equal(lettersByLine, Draw().GroupBy(quad => quad[0].Position.Y).Select(line => line.Count()));
    }

    [Fact]
    public void Text_shrinks_to_fit_before_a_word_is_broken_and_tools_find_what_is_cramped()
    {
        // Eight letters need 80 and get 70, so the word must shrink to stay on one line.
        var word = AddLabel("Settings", width: 70);
        var story = AddLabel(string.Join(" ", Enumerable.Repeat("marsh", 12)), 100, 50);
        var hopeless = AddLabel(new string('x', 500), 20, 20);

        Assert.Equal(1, word.LineCount);
        Assert.Equal([story, hopeless], Player.CrampedLabels());
        // A label can be cramped without overflowing: the story still fits once shrunk, while 500
        // letters in a box of 20 by 20 do not.
        Assert.Equal((false, true), (story.Overflows, hopeless.Overflows));

        // The other two are switched off so that the ink measured is the story's alone.
        word.Enabled = hopeless.Enabled = false;
        var ink = Around(Draw().SelectMany(quad => quad));
        // Cutting the ink to the box changes nothing, so none of it lies outside.
        Assert.Equal(ink, ink.Within(story.Widget.Bounds));
    }

    [Fact]
    public void Glyphs_stand_on_whole_pixels_and_a_scale_tween_does_not_make_them_at_every_size()
    {
        (Player.Host.Display.Width, Player.Host.Display.Height) = (1366, 768);
        // At 768 pixels for 1080 units a unit is about 0.71 pixels, so whole units would not land
        // on whole pixels by themselves.
        var label = AddLabel("ab", 333, 77);
        Assert.All(Draw(), quad =>
        {
            var pixel = Ui.ToPixels(quad[0].Position.AsVector2());
            Assert.True(Vector2.Distance(pixel, Vector2.Round(pixel)) < 0.01f);
        });

        // Glyphs made afresh would be rounded to whole sizes; stretched ones keep in step with the scale.
        float width = Around(Draw()[0]).Width;
        label.Object.TweenScale(2, 0.5f);
        for (int frame = 0; frame < 20; frame++) Assert.Equal(width, Around(Draw()[0]).Width / label.Object.Scale.X, 0.01f);
    }
}
