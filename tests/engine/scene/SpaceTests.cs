namespace Quellmarsh.Engine.Tests;

public class SpaceTests
{
    private readonly Driver driver = Bare.Stage();

    [Fact]
    public void Turns_go_the_way_that_the_rules_of_the_game_assume()
    {
        var turned = driver.Stage.Create("turned");
        turned.Rotate(90, Space.Up);
        Near(-Space.Forward, turned.Right);

        turned.Right = -Space.Right;
        Near(Space.Up, turned.Up);
        turned.Right = new Vector3(3, 0, 4);
        Near(new Vector3(0.6f, 0, 0.8f), turned.Right);

        turned.EulerAngles = new Vector3(-68, 180, 20);
        Near(new Vector3(292, 180, 20), turned.EulerAngles);
    }

    [Fact]
    public void A_child_follows_every_change_above_it_and_keeps_its_place_when_it_changes_parent()
    {
        var root = driver.Stage.Create("root");
        var leaf = root.AddChild("branch").AddChild("leaf");
        leaf.LocalPosition = Space.Right;
        Near(Space.Right, leaf.Position);

        (root.Position, root.EulerAngles) = (new Vector3(5, 0, 0), new Vector3(0, 90, 0));
        leaf.Parent!.LocalScale = new Vector3(2);
        Near(new Vector3(5, 0, -2), leaf.Position);

        leaf.SetParent(null);
        root.Position = Vector3.Zero;
        Near(new Vector3(5, 0, -2), leaf.Position);
        Near(new Vector3(2), leaf.LocalScale);
    }

    [Fact]
    public void The_camera_blends_to_the_newest_virtual_camera_and_paints_what_it_sees_from_far_to_near()
    {
        var stage = driver.Stage;
        var camera = stage.Create("camera").Add<Camera>();
        LookFrom(new Vector3(0, 5.93f, -2.4f));
        foreach (float z in new[] { -1, 2, 40, 0 })
        {
            var sprite = stage.Create("sprite").Add<SpriteRenderer>();
            (sprite.Sprite, sprite.Position) = (stage.Content.Sprite("ui/white"), new Vector3(0, 0, z));
        }
        driver.Frames();
        var list = new DrawList();
        stage.Draw(list);
        Assert.Equal([2, 0, -1], list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Position.Z));
        Assert.True(camera.WorldToScreen(new Vector3(1, 0, 1)) is { X: > 960, Y: > 540 });

        camera.DefaultBlend = new CameraBlend(Ease.Linear, 1);
        LookFrom(new Vector3(4, 5.93f, -2.4f));
        stage.Time.Scale = 0;
        driver.Seconds(0.5f);
        Assert.Equal(2, camera.Position.X, 0.01f);

        void LookFrom(Vector3 position)
        {
            var eye = stage.Create("eye").Add<VirtualCamera>().Object;
            (eye.Position, eye.EulerAngles) = (position, new Vector3(68, 0, 0));
        }
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");
}
