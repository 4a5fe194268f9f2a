/*
 * Tests overlap queries, the separation of crowds and triggers on a stage without the game. Ball
 * places spheres on one layer; queries are compared with geometry worked out directly, and crowds
 * are judged by their positions and speeds after many frames. Where a test counts physics steps,
 * it sets the frame length to the fixed step, so that one frame is one step.
 */
namespace Quellmarsh.Engine.Tests;

public class PhysicsTests
{
    private const int Layer = 3, Mask = 1 << Layer;
    private readonly Driver driver = Bare.Stage();
    private readonly Collider[] found = new Collider[400];
    /// <summary>
    /// xUnit makes a new instance for each test case, so the sequence starts from the same seed
    /// whichever tests ran before.
    /// </summary>
    private RandomStream chance = new(5);

    private Physics Physics => driver.Stage.Physics;

    [Fact]
    public void Queries_agree_with_plain_geometry_right_after_moves_growth_and_switching_off()
    {
        var carrier = driver.Stage.Create("carrier");
        var all = Enumerable.Range(0, 300).Select(_ => Ball(Anywhere(), chance.Range(0.1f, 0.9f))).ToArray();
        // A third of the balls hang on the carrier, so moving it shifts them without their own
        // positions being set.
        foreach (var ball in all[..100]) ball.Object.SetParent(carrier);
        for (int round = 0; round < 200; round++)
        {
            carrier.Position = Anywhere() / 4;
            // The offsets of 0, 128 and 256 throw some balls far from the rest, so the search must
            // also cope with distant places.
            all[chance.Range(0, 300)].Position = Anywhere() + new Vector3(round % 3 * 128, 0, 0);
            all[chance.Range(0, 300)].Object.LocalScale = new Vector3(chance.Range(0.5f, 4));
            all[chance.Range(0, 300)].Enabled ^= true;

            var (center, half, turn) = (Anywhere(), Vector3.Abs(Anywhere() / 2), Space.Turn(chance.Range(0f, 360), Space.Up));
            var expected = all.Where(ball =>
            {
                // The ball's centre is taken into the box's own space, and clamping gives the
                // nearest point of the box. With half sizes (2, 0, 1), a centre at (3, 0, 1) is 1
                // away from (2, 0, 1), so a radius of 1 just touches and counts.
                var local = Vector3.Transform(ball.Position - center, Quaternion.Inverse(turn));
                return ball.Enabled && Vector3.Distance(local, Vector3.Clamp(local, -half, half)) <= ball.WorldRadius;
            });
            int count = Physics.Overlap(Footprint.Box(center, half, Vector3.Transform(Space.Right, turn)), Mask, found);
            // Queries promise no order, so the finds are sorted by creation before comparing.
            Assert.Equal(expected, found[..count].Cast<SphereCollider>().OrderBy(ball => Array.IndexOf(all, ball)));
        }
    }

    [Fact]
    public void A_small_buffer_gets_what_is_near_and_other_layers_are_not_found()
    {
        for (int x = -9; x <= 9; x++) Ball(new Vector3(x + 0.5f, 0, 0.5f), 0.3f);
        // The circle reaches all 19 balls but the span has room for three. Those returned must be
        // the ones around x = 0.5, not just any three.
        Assert.Equal(3, Physics.Overlap(Footprint.Circle(new Vector3(0.5f), 20), Mask, found.AsSpan(0, 3)));
        Assert.Equal([-0.5f, 0.5f, 1.5f], found[..3].Select(ball => ball.Position.X).Order());
        Assert.Equal(0, Physics.Overlap(Footprint.Circle(Vector3.Zero, 20), ~Mask, found));
    }

    // A few giants among many, and so many giants that they often meet each other.
    [Theory]
    [InlineData(50)]
    [InlineData(5)]
    public void A_crowd_of_all_sizes_that_presses_on_an_immovable_body_stays_apart_and_calm(int everyGiant)
    {
        var rock = Ball(new Vector3(500, 0, -500), 0.3f).Object.Add(new Body { Immovable = true });
        // The first five start at the very same point, where no direction between them exists to
        // push along. A giant every 50 gives 6 of them, every 5 gives 60.
        var crowd = Enumerable.Range(0, 300)
            .Select(i => Ball(rock.Position + (i < 5 ? Space.Right : Anywhere()), i % everyGiant == 0 ? 1.2f : 0.3f).Object.Add<Body>())
            .ToArray();
        driver.FrameSeconds = driver.Stage.Time.FixedStep;
        for (int step = 0; step < 800; step++)
        {
            // Steers towards the rock at a speed of 1: the pull fades to nothing once the velocity
            // equals that direction, and brakes whatever is faster.
            foreach (var body in crowd) body.Accelerate(2 * ((rock.Position - body.Position).Normalized() - body.Velocity));
            driver.Frames();
        }

        Assert.Equal(new Vector3(500, 0, -500), rock.Position);
        var balls = crowd.Append(rock).Select(body => body.Object.Get<SphereCollider>()).ToArray();
        // Overlap is the sum of the radii less the distance: two small balls 0.5 apart overlap by
        // 0.6 - 0.5 = 0.1, which still passes.
        float deepest = balls.Max(a => balls.Max(b => a == b ? 0 : a.Radius + b.Radius - Vector3.Distance(a.Position, b.Position)));
        Assert.InRange(deepest, 0, 0.15f);

        // Pictures run ahead of their bodies by one step of velocity; under a pixel of that does not show as trembling.
        Assert.InRange(crowd.Average(body => body.Velocity.Length()) * driver.FrameSeconds, 0, 1 / 120f);
    }

    // So many that threads share them: pairs that overlap, apart from each other, some across the edges of the threads' shares.
    [Fact]
    public void A_crowd_that_threads_share_comes_apart_everywhere_and_alike_every_time()
    {
        var first = Loosened();
        // Compared exactly, without tolerance: the way threads divide the work must not alter a
        // single position.
        Assert.Equal(first, Loosened());
        // Neighbours in the array are a pair. Two radii of 0.3 need 0.6, less a hair for rounding,
        // and must not be flung far beyond it.
        for (int i = 0; i < first.Length; i += 2) Assert.InRange(Vector3.Distance(first[i], first[i + 1]), 0.599f, 0.7f);

        static Vector3[] Loosened()
        {
            var driver = Bare.Stage();
            var chance = new RandomStream(9);
            var crowd = Enumerable.Range(0, 3040).Select(i =>
            {
                var ball = driver.Stage.Create("ball").Add(new SphereCollider { Layer = Layer, Radius = 0.3f });
                // Pairs lie by turns along x and z. Their centres start about 0.4 apart, so they
                // overlap by about 0.2.
                var apart = new Vector3(i / 2 % 2 == 0 ? 0.2f : 0, 0, i / 2 % 2 == 0 ? 0 : 0.2f) * (i % 2 == 0 ? 1 : -1);
                // Pairs stand 2 apart, 40 to a row: ball 82 belongs to pair 41, so its pair is
                // centred near (2, 0, 2).
                ball.Position = new Vector3(i / 2 % 40 * 2, 0, i / 80 * 2) + apart + new Vector3(chance.Range(0, 0.01f), 0, 0);
                return ball.Object.Add<Body>();
            }).ToArray();
            driver.Frames(60);
            return [.. crowd.Select(body => body.Position)];
        }
    }

    [Fact]
    public void A_trigger_hears_of_a_visitor_in_every_step_that_it_stays()
    {
        var heard = new List<string>();
        Ball(Vector3.Zero, 0.5f).Stay += other => heard.Add(other.Object.Tag);
        // This ball lies on the trigger as well but does not set off triggers, so it must not be
        // heard.
        Ball(Vector3.Zero, 0.5f);
        var visitor = driver.Stage.Create("visitor").Add(new SphereCollider { SetsOffTriggers = true });
        visitor.Object.Tag = "Player";
        driver.FrameSeconds = driver.Stage.Time.FixedStep;
        driver.Frames(3);
        visitor.Position = new Vector3(1.1f, 0, 0);
        driver.Frames(3);
        // One call for each of the three steps inside, and none for the three after the visitor
        // moved away.
        Assert.Equal(["Player", "Player", "Player"], heard);
    }

    private Vector3 Anywhere() => new(chance.Range(-10f, 10), 0, chance.Range(-10f, 10));

    private SphereCollider Ball(Vector3 position, float radius)
    {
        var ball = driver.Stage.Create("ball").Add(new SphereCollider { Layer = Layer, Radius = radius });
        ball.Position = position;
        return ball;
    }
}
