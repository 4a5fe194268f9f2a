/*
 * Checks the order in which sprites and text become quads, by reading the draw list back. A sprite
 * carries its number in its colour, which Identity decodes from the packed vertex colour, so the
 * painted order can be compared with an expected list of numbers. Frames must run before Draw, as
 * changes to the scene are made between the two.
 */
namespace Quellmarsh.Engine.Tests;

public class WorldPainterTests
{
    [Fact]
    public void The_world_paints_by_layer_then_order_then_from_far_to_near_and_equals_in_the_order_that_they_came()
    {
        var driver = Watched();
        var stage = driver.Stage;

        // Half of them vary every bit of the sort's key, down to the smallest step of depth; the rest are often equal.
        var chance = new RandomStream(3);
        var sprites = new List<(DrawLayer Layer, int Order, float Z)>();
        for (int i = 0; i < 600; i++)
        {
            var sprite = stage.Create("sprite").Add<SpriteRenderer>();
            sprite.Sprite = stage.Content.Sprite("ui/white");
            bool plain = i % 2 == 0;
            (sprite.Layer, sprite.Order) = plain ? (DrawLayer.Standing, chance.Range(0, 2)) : ((DrawLayer)chance.Range(0, 7), chance.Range(-128, 128));
            // Depth moves in steps of 1/512 starting at -1. Plain sprites draw from just a few
            // depths and orders, which makes ties frequent.
            sprite.Position = new Vector3(0, 0, chance.Range(0, plain ? 3 : 2048) / 512f - 1);
            // Sprite 599 is 2·256 + 5·16 + 7, so its channels are 7/15, 5/15 and 2/15. As bytes
            // they are 119, 85 and 34, and dividing by 17 gives 7, 5 and 2 again.
            sprite.Color = new Color((i & 15) / 15f, (i >> 4 & 15) / 15f, (i >> 8) / 15f);
            sprites.Add((sprite.Layer, sprite.Order, sprite.Position.Z));
        }
        driver.Frames();
        var list = new DrawList();
        stage.Draw(list);

        // A sprite is four vertices of one colour, so the first of each group identifies it.
        var painted = list.Vertices.ToArray().Chunk(4).Select(quad => Identity(quad[0].Paint.Color));
        // LINQ's ordering is stable, so complete ties keep the order of creation, which is what
        // the painter is held to. Larger z comes first because the camera looks from the negative
        // side and those sprites are farther away.
        var expected = Enumerable.Range(0, sprites.Count)
            .OrderBy(i => sprites[i].Layer).ThenBy(i => sprites[i].Order).ThenByDescending(i => sprites[i].Z);
        Assert.Equal(expected, painted);
    }

    [Fact]
    public void Equals_that_left_and_came_back_are_painted_in_the_order_that_they_were_made_once_the_leavers_are_dropped()
    {
        var driver = Watched();
        var stage = driver.Stage;
        var sprites = Enumerable.Range(0, 12).Select(i =>
        {
            var sprite = stage.Create("sprite").Add<SpriteRenderer>();
            sprite.Sprite = stage.Content.Sprite("ui/white");
            sprite.Color = new Color((i & 15) / 15f, 0, 0);
            return sprite;
        }).ToArray();
        var list = new DrawList();

        // The first half leave, and come back in the opposite order; then two more leave, so that the rest are put in order.
        foreach (var sprite in sprites[..6]) sprite.Enabled = false;
        // A frame passes between leaving and returning, so that the sprites are really seen as
        // gone and not merely switched twice.
        driver.Frames();
        foreach (var sprite in sprites[..6].Reverse()) sprite.Enabled = true;
        driver.Frames();
        stage.Draw(list);
        // Those that stayed keep their places, and the returned ones follow in the order in which
        // they were enabled again, from 5 down to 0.
        Assert.Equal([6, 7, 8, 9, 10, 11, 5, 4, 3, 2, 1, 0], Painted());

        // Two more departures bring the remaining ten back into the order of creation, although
        // none of those ten was touched.
        sprites[10].Enabled = sprites[11].Enabled = false;
        driver.Frames();
        stage.Draw(list);
        Assert.Equal(Enumerable.Range(0, 10), Painted());

        IEnumerable<int> Painted() => list.Vertices.ToArray().Chunk(4).Select(quad => Identity(quad[0].Paint.Color));
    }

    [Fact]
    public void What_is_scaled_to_nothing_is_not_painted()
    {
        var driver = Watched();
        var stage = driver.Stage;
        var number = stage.Create("number");
        number.Add(new WorldText { Text = "12" });
        var mark = stage.Create("mark", number).Add<SpriteRenderer>();
        mark.Sprite = stage.Content.Sprite("ui/white");
        var list = new DrawList();

        driver.Frames();
        stage.Draw(list);
        // Two characters and one mark make three quads.
        Assert.Equal(3, list.Vertices.Length / 4);

        // The mark is a child of the number, so this one scale must make both vanish. The zero
        // vertices below also show that Draw starts the list afresh.
        number.LocalScale = Vector3.Zero;
        driver.Frames();
        stage.Draw(list);
        Assert.Equal(0, list.Vertices.Length);
    }

    // A stage with a camera that looks down at the origin.
    private static Driver Watched()
    {
        var driver = Bare.Stage();
        driver.Stage.Create("camera").Add<Camera>();
        var eye = driver.Stage.Create("eye").Add<VirtualCamera>().Object;
        (eye.Position, eye.EulerAngles) = (new Vector3(0, 5.93f, -2.4f), new Vector3(68, 0, 0));
        return driver;
    }

    // Each channel of the colour holds four bits of the sprite's number.
    private static int Identity(uint packed) =>
        (int)Math.Round((packed & 0xFF) / 17f) | (int)Math.Round((packed >> 8 & 0xFF) / 17f) << 4
        | (int)Math.Round((packed >> 16 & 0xFF) / 17f) << 8;
}
