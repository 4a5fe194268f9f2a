/*
 * Renders small scenes through a Studio and checks the pixels that come back. Tests fill the
 * shared draw list with quads, close each batch with the Pixels projection and render to a bitmap.
 * Render does this for one piece of an atlas page, and the two Look methods turn its picture into
 * a string, so that glyphs and sprites can be compared before and after other work. The list is
 * blue where nothing is drawn, which several checks rely on.
 */
using System.Text;
using SkiaSharp;

namespace Quellmarsh.Desktop.Tests;

public sealed class RendererTests : IDisposable
{
    private const int Side = 128;

    private static readonly Atlas Atlas = App.OpenContent().Atlas;
    private static readonly Sprite White = Atlas.Sprites["ui/white"];
    /// <summary>
    /// One unit is one pixel, with the origin at the bottom left and Y upwards. Bitmaps count their
    /// rows from the top, so a quad near Y = 5 is read at Side - 5.
    /// </summary>
    private static readonly Matrix4x4 Pixels = Matrix4x4.CreateOrthographicOffCenter(0, Side, 0, Side, -1, 1);

    private readonly Studio studio = new(Atlas);
    private readonly DrawList list = new() { Background = new Color(0, 0, 1) };

    public void Dispose() => studio.Dispose();

    [Fact]
    public void Paints_blend_over_the_background_the_right_way_up()
    {
        var red = new Color(1, 0, 0);
        Paint[] paints =
        [
            PaintOf(red), PaintOf(red with { A = 0.6f }), PaintOf(red, additive: true), PaintOf(red) with { Flash = 255 },
            PaintOf(red) with { Stone = 255 },
        ];
        foreach (var (index, paint) in paints.Index())
        {
            // Mirrored, so it is the back that shows.
            var right = new Vector3(index * 10 + 10, 0, 0);
            // The X axis points left from the right edge, so quad 2 starts at 30, covers 20 to 30
            // and is sampled at 25.
            list.AddQuad(right, -Vector3.UnitX, Vector3.UnitY, new Rect(0, 0, 10, 10), White.Uv, paint);
            list.EndBatch(Pixels);
        }

        using var picture = studio.Render(list, Side, Side);
        SKColor[] seen = [.. paints.Select((_, index) => picture.GetPixel(index * 10 + 5, Side - 5))];
        // Red at 0.6 over blue leaves 0.6 * 255 = 153 red and 0.4 * 255 = 102 blue. Added red
        // keeps the whole blue and gives magenta, and a full flash turns red to white.
        Assert.Equal([SKColors.Red, new SKColor(153, 0, 102), SKColors.Magenta, SKColors.White], seen[..4]);
        // Stone must take the red out and leave a near grey with slightly more blue than red.
        Assert.InRange(seen[4].Blue - seen[4].Red, 1, 30);
        // The quads lie along the bottom, so a pixel near the top still shows the background. An
        // upside-down picture would fail here.
        Assert.Equal(SKColors.Blue, picture.GetPixel(5, 5));
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void A_picture_from_outside_is_drawn_upright_unless_it_is_cut_short_or_huge(SKEncodedImageFormat format)
    {
        using SKBitmap flag = new(600, 300), huge = new(5000, 1);
        flag.Erase(SKColors.Lime);
        flag.Erase(SKColors.Red, SKRectI.Create(600, 150));
        byte[] bytes = flag.Encode(format, 100).ToArray();
        // In turn: a file without its last quarter, a picture 5000 pixels wide, no bytes at all,
        // and text that is no picture.
        byte[][] broken = [bytes[..(bytes.Length * 3 / 4)], huge.Encode(format, 100).ToArray(), [], [.. "<html>"u8]];
        Assert.All(broken, file => Assert.Null(studio.Pictures.Decode(file)));

        var sprite = studio.Pictures.Decode(bytes)!;
        var paint = PaintOf(Color.White) with { Page = (byte)sprite.Page };
        list.AddQuad(default, Vector3.UnitX, Vector3.UnitY, new Rect(0, 0, Side, Side), sprite.Uv, paint);
        list.EndBatch(Pixels);
        using var picture = studio.Render(list, Side, Side);
        // The flag is red above and green below. The margins allow for JPEG, which does not keep
        // colours exactly.
        Assert.True(picture.GetPixel(64, 10).Red > 250 && picture.GetPixel(64, Side - 10).Green > 250);
        Assert.Equal(2, sprite.Size.X / sprite.Size.Y);
    }

    [Fact]
    public void Pictures_from_outside_leave_the_art_alone_however_many_come()
    {
        int lastPage = Atlas.PageFiles.Count - 1;
        // Takes the frame with the greatest upper edge on the last page, counting flipbook frames
        // as well as sprites. Its look before and after the flood of pictures must be the same.
        var lowest = Atlas.Sprites.Values.SelectMany(sprite => sprite.Flipbooks.Values.SelectMany(clip => clip.Frames).Append(sprite))
            .Where(frame => frame.Page == lastPage).MaxBy(frame => frame.Uv.Min.Y)!;
        string before = Look(lowest);

        using var picture = new SKBitmap(48, 32);
        // The red value differs in each round, so no two pictures have the same bytes. Each must
        // still be accepted, however many came before.
        for (int i = 0; i < 250; i++)
        {
            picture.Erase(new SKColor((byte)i, 90, 200));
            Assert.NotNull(studio.Pictures.Decode(picture.Encode(SKEncodedImageFormat.Png, 100).ToArray()));
        }
        Assert.Equal(before, Look(lowest));
    }

    [Fact]
    public void The_vignette_is_warm_in_the_middle_and_dark_blue_in_the_corners()
    {
        var grey = PaintOf(new Color(0.5f, 0.5f, 0.5f));
        list.AddQuad(default, Vector3.UnitX, Vector3.UnitY, new Rect(0, 0, Side, Side), White.Uv, grey);
        list.EndBatch(Pixels, vignette: 1);

        using var picture = studio.Render(list, Side, Side);
        SKColor middle = picture.GetPixel(Side / 2, Side / 2), corner = picture.GetPixel(0, 0);
        Assert.True(middle.Red > middle.Blue && corner.Red < corner.Blue && corner.Blue < 100, $"{middle} and {corner}");
    }

    [Fact]
    public void Chinese_and_Japanese_have_their_own_shapes()
    {
        var shapes = new[] { Script.SimplifiedChinese, Script.TraditionalChinese, Script.Japanese }.Select(script =>
        {
            // The script has to be set before Get, because the same character is asked for each
            // time and only the script tells the three apart.
            studio.Glyphs.Script = script;
            return Look(studio.Glyphs.Get(new Rune('骨'), bold: false, 90, outline: 0));
        });
        Assert.Equal(3, shapes.Distinct().Count());
    }

    [Fact]
    public void A_full_page_starts_over_and_spares_the_glyphs_in_hand()
    {
        var glyphs = studio.Glyphs;
        string? expected = null;
        for (int page = 0; page < 3; page++)
        {
            var inHand = glyphs.Get(new Rune('Q'), bold: true, 90, outline: 4);
            // Kept from the first round, so later rounds are also held to the shape that the glyph
            // had before any page started over.
            expected ??= Look(inHand);
            // Asks for a new large character each time until Generation changes, the sign that the
            // page has started over. That has to happen before U+D800, where the Rune constructor
            // throws.
            for (int generation = glyphs.Generation, next = '一'; glyphs.Generation == generation; next++)
                glyphs.Get(new Rune(next), bold: true, 300, outline: 0);
            Assert.Equal(expected, Look(inHand));
        }
    }

    private static Paint PaintOf(Color color, bool additive = false) => new(color.Pack(additive), (byte)White.Page);

    /// <summary>Which pixels the glyph covers.</summary>
    private string Look(Glyph? glyph)
    {
        var (page, uv, box) = glyph!.Value;
        using var picture = Render(page, uv, box);
        // The glyph is white and the background has no red, so the red channel alone tells covered
        // pixels from bare ones.
        string look = string.Concat(picture.Pixels.Select(pixel => pixel.Red > 127 ? '#' : ' '));
        // Without this, two glyphs that drew nothing would count as equal.
        Assert.Contains('#', look);
        return look;
    }

    /// <summary>The colours of a picture of the atlas, stretched over the whole target.</summary>
    private string Look(Sprite sprite)
    {
        // The box is moved back by the (20, 30) at which Render places its quad, so the sprite
        // fills the target from corner to corner.
        using var picture = Render(sprite.Page, sprite.Uv, new Rect(-20, -30, Side, Side));
        return string.Join(' ', picture.Pixels);
    }

    private SKBitmap Render(int page, Rect uv, Rect box)
    {
        // The list is shared by the whole test, so quads of an earlier call would show in this
        // picture. The caller disposes of the bitmap.
        list.Clear();
        list.AddQuad(new Vector3(20, 30, 0), Vector3.UnitX, Vector3.UnitY, box, uv, new Paint(Color.White.Pack(), (byte)page));
        list.EndBatch(Pixels);
        return studio.Render(list, Side, Side);
    }
}
