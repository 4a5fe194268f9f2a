/*
 * Checks the quads that images send to the draw list: their number, place, texture coordinates and
 * colour. Each test builds widgets under Root, or on a canvas of its own, and calls Draw, which
 * hands back arrays of corners. Picture supplies a sprite that spans its whole page, which makes
 * expected texture coordinates simple fractions.
 */
namespace Quellmarsh.Engine.Tests;

public class ImageTests : WidgetTests
{
    private static Sprite Picture(float border = 0, Flipbook? spin = null, int page = 0) => new()
    {
        Name = "picture",
        Page = page,
        Uv = new Rect(0, 0, 1, 1),
        Box = new Rect(0, 0, 60, 60),
        Size = new Vector2(60),
        Slice = new Vector4(border),
        Flipbooks = spin is null ? [] : new Dictionary<string, Flipbook> { ["Spin"] = spin },
    };

    [Theory]
    [InlineData(200, 9, 20)]
    [InlineData(30, 6, 15)]
    public void Slice_borders_keep_their_size_until_there_is_no_room(float width, int quadCount, float cornerWidth)
    {
        // At width 30 two borders of 20 do not fit, so each takes 15 and the middle column
        // vanishes: two columns by three rows leave 6 quads.
        Root.Child("image").Add(new Image { Sprite = Picture(border: 20) }).At(Anchor.BottomLeft, 0, 0, width, 100);

        var quads = Draw();

        Assert.Equal(quadCount, quads.Length);
        AssertNear(new Rect(0, 0, cornerWidth, 20), Around(quads[0]));
        // The corner shows its full 20 of the picture's 60 even when squeezed to 15 wide.
        Assert.Equal(1 / 3f, quads[0][2].Uv.X, 0.001f);
    }

    [Theory]
    [InlineData(Fill.FromLeft, 0.25f, 0, 0, 25, 100)]
    [InlineData(Fill.FromTop, 0.25f, 0, 75, 100, 25)]
    [InlineData(Fill.Clockwise, 0.125f, 50, 50, 50, 50)]
    [InlineData(Fill.Clockwise, 0.5f, 50, 0, 50, 100)]
    [InlineData(Fill.Anticlockwise, 0.25f, 0, 50, 50, 50)]
    [InlineData(Fill.Anticlockwise, 0.875f, 0, 0, 100, 100)]
    public void A_fill_shows_its_share_of_the_picture_undistorted(Fill fill, float amount, int x, int y, int width, int height)
    {
        var image = Root.Child("image").Add(new Image { Sprite = Picture(), Fill = fill, FillAmount = amount });
        image.At(Anchor.BottomLeft, 0, 0, 100, 100);

        var quads = Draw();

        // Turning fills start at the top middle: an eighth clockwise is a triangle inside the
        // upper right quarter, with an area of 1250.
        AssertNear(new Rect(x, y, width, height), Around(quads.SelectMany(quad => quad)));
        Assert.Equal(amount * 100 * 100, quads.Sum(AreaOf), 1f);
        // The unfilled picture would cover 0 to 100 both ways, so each corner must keep the
        // texture point it has there.
        Assert.All(quads.SelectMany(quad => quad), at => Assert.True((at.Uv * 100 - at.Position.AsVector2()).Length() < 0.01f));

        // Half the cross product of the diagonals, which also holds when two corners coincide. A
        // full square gives (100, 100) × (-100, 100) = 20000, halved to 10000.
        static float AreaOf(Vertex[] q) => Vector3.Cross(q[2].Position - q[0].Position, q[3].Position - q[1].Position).Z / 2;
    }

    [Fact]
    public void Canvases_paint_by_order_and_branches_are_faded_and_clipped_in_one_batch()
    {
        var upper = Player.Stage.Create("upper").Add(new Canvas { Order = 5 });
        upper.Child("card").Add(new Image { Sprite = Picture(page: 1) });
        var mask = Root.Child("mask").Add<Mask>().At(Anchor.BottomLeft, 100, 100, 100, 100);
        mask.Object.Add(new Opacity { Alpha = 0.5f });
        // It spans 150 to 250 and the mask ends at 200, so half its width and half its texture
        // remain. The next image starts at 200 and yields no quad.
        mask.Child("half out").Add(new Image { Sprite = Picture() }).At(Anchor.BottomLeft, 50, 0, 100, 100);
        mask.Child("all out").Add(new Image { Sprite = Picture() }).At(Anchor.BottomLeft, 100, 0, 100, 100);

        var quads = Draw();

        // Fading halves the colour channels along with alpha, hence 0x80 in all four bytes. The
        // upper canvas was made before these images but comes last by its order.
        Assert.Equal([new Paint(0x80808080, 0), new Paint(uint.MaxValue, 1)], quads.Select(quad => quad[0].Paint));
        AssertNear(new Rect(150, 100, 50, 100), Around(quads[0]));
        Assert.Equal(0.5f, quads[0].Max(vertex => vertex.Uv.X));
    }

    [Fact]
    public void An_animator_plays_a_flipbook_on_an_image()
    {
        // Both pages differ from page 0 of the image's own sprite, so the page drawn shows that
        // the animator replaced it.
        var spin = new Flipbook([Picture(page: 1), Picture(page: 2)], 1, true);
        var image = Root.Child("coin").Add(new Image { Sprite = Picture(spin: spin) });
        image.Object.Add(new Animator { Image = image, StartState = "Spin" });

        Player.Seconds(0.6f);

        Assert.Equal(2, Draw()[0][0].Paint.Page);
    }
}
