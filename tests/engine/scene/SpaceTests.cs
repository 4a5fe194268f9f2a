/*
 * Checks where scene objects and the camera end up, against numbers worked out by hand or by a
 * second route. Fixed cases settle the turning directions and what a change of parent keeps, a
 * long random run compares kept places with matrices built afresh, and the last case draws sprites
 * through a camera that blends. The driver moves the stage on by frames or seconds, and vectors go
 * through Near because rounding rules out exact equality.
 */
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

        // A half turn has no single shortest axis, so this pins down that the object swings about
        // its up direction instead of rolling over.
        turned.Right = -Space.Right;
        Near(Space.Up, turned.Up);
        // The vector has length 5, so the direction read back is (3/5, 0, 4/5).
        turned.Right = new Vector3(3, 0, 4);
        Near(new Vector3(0.6f, 0, 0.8f), turned.Right);

        // A negative angle is read back as its positive equal: 360 - 68 = 292.
        turned.EulerAngles = new Vector3(-68, 180, 20);
        Near(new Vector3(292, 180, 20), turned.EulerAngles);
    }

    [Fact]
    public void A_child_follows_every_change_above_it_and_keeps_its_place_when_it_changes_parent()
    {
        var root = driver.Stage.Create("root");
        var leaf = root.AddChild("branch").AddChild("leaf");
        leaf.LocalPosition = Space.Right;
        // Asking here makes the leaf work out its place early, so the changes that follow must
        // reach a place already kept.
        Near(Space.Right, leaf.Position);

        (root.Position, root.EulerAngles) = (new Vector3(5, 0, 0), new Vector3(0, 90, 0));
        // The scale stretches the leaf's offset to 2, the root's quarter turn points it along -Z,
        // and the root adds 5 on X.
        leaf.Parent!.LocalScale = new Vector3(2);
        Near(new Vector3(5, 0, -2), leaf.Position);

        // Without the second argument the world placement is kept, so the branch's scale of 2
        // passes into the leaf's own.
        leaf.SetParent(null);
        root.Position = Vector3.Zero;
        Near(new Vector3(5, 0, -2), leaf.Position);
        Near(new Vector3(2), leaf.LocalScale);
    }

    // Places are worked out when asked and kept, so a change must reach whatever was asked before it, at any depth below.
    [Fact]
    public void Every_object_stays_where_its_chain_of_parents_puts_it_through_any_mix_of_changes_and_questions()
    {
        var chance = new RandomStream(11);
        var objects = new List<SceneObject> { driver.Stage.Create("first"), driver.Stage.Create("second") };
        for (int i = 0; i < 12; i++) objects.Add(objects[chance.Range(0, objects.Count)].AddChild($"{i}"));

        for (int step = 0; step < 3000; step++)
        {
            var picked = objects[chance.Range(0, objects.Count)];
            // The upper bound is exclusive, as the list indexing relies on, so 0 to 5 change
            // something and 6, 7 and 8 ask for a place.
            switch (chance.Range(0, 9))
            {
                case 0: picked.LocalPosition = Anywhere(3); break;
                // With W fixed at 1 the length is at least 1, so normalising never divides by
                // zero.
                case 1: picked.LocalRotation = Quaternion.Normalize(new Quaternion(Anywhere(1), 1)); break;
                case 2: picked.LocalScale = new Vector3(chance.Range(0.5f, 2), chance.Range(0.5f, 2), chance.Range(0.5f, 2)); break;
                case 3:
                    var parent = objects[chance.Range(0, objects.Count)];
                    // An object under itself or its own descendant would close a loop, so it
                    // becomes a root instead. Even steps keep the world placement and odd ones the
                    // local values.
                    picked.SetParent(parent == picked || parent.IsBelow(picked) ? null : parent, keepWorldPlacement: step % 2 == 0);
                    break;
                case 4: picked.MoveToLast(); break;
                case 5:
                    picked.Destroy();
                    driver.Frames();
                    // Descendants go with the picked object, so the list is cleared by flag after
                    // a frame, then refilled to 14.
                    objects.RemoveAll(member => member.IsDestroyed);
                    while (objects.Count < 14)
                        objects.Add(objects.Count == 0 || chance.Range(0, 4) == 0
                            ? driver.Stage.Create($"{step}")
                            : objects[chance.Range(0, objects.Count)].AddChild($"{step}"));
                    break;
                default:
                    // Places kept through many changes of parent grow far from the middle, and with them the rounding.
                    var point = Anywhere(1);
                    var expected = Vector3.Transform(point, World(picked));
                    Assert.True(Vector3.Distance(expected, picked.ToWorld(point)) < 1e-3f * (1 + expected.Length()), $"{picked.Name} at {step}");
                    break;
            }
        }

        Vector3 Anywhere(float reach) =>
            new(chance.Range(-reach, reach), chance.Range(-reach, reach), chance.Range(-reach, reach));

        // Rebuilds the placement from local values up to the root and keeps nothing, which makes
        // it independent of the kept places. Row vectors apply the leftmost matrix first: scale,
        // rotation, translation, then the parent.
        static Matrix4x4 World(SceneObject at) =>
            Matrix4x4.CreateScale(at.LocalScale) * Matrix4x4.CreateFromQuaternion(at.LocalRotation)
            * Matrix4x4.CreateTranslation(at.LocalPosition) * (at.Parent is { } parent ? World(parent) : Matrix4x4.Identity);
    }

    [Fact]
    public void The_camera_blends_to_the_newest_virtual_camera_and_paints_what_it_sees_from_far_to_near()
    {
        var stage = driver.Stage;
        var camera = stage.Create("camera").Add<Camera>();
        // Pitched down 68 degrees from 5.93 up, the view meets the ground 5.93 / tan 68 = 2.4
        // ahead, which is the origin.
        LookFrom(new Vector3(0, 5.93f, -2.4f));
        foreach (float z in new[] { -1, 2, 40, 0 })
        {
            var sprite = stage.Create("sprite").Add<SpriteRenderer>();
            (sprite.Sprite, sprite.Position) = (stage.Content.Sprite("ui/white"), new Vector3(0, 0, z));
        }
        driver.Frames();
        var list = new DrawList();
        stage.Draw(list);
        // Four vertices make a sprite. The one at 40 is out of view and adds none, and the rest
        // come farthest first.
        Assert.Equal([2, 0, -1], list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Position.Z));
        Assert.True(camera.WorldToScreen(new Vector3(1, 0, 1)) is { X: > 960, Y: > 540 });

        camera.DefaultBlend = new CameraBlend(Ease.Linear, 1);
        LookFrom(new Vector3(4, 5.93f, -2.4f));
        // Scaled time stands still, yet half of the one-second blend must pass: X goes from 0 to 2
        // on its way to 4.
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
