/*
 * Builds a marsh at dusk from sprites set at fractions of the parent, and moves it in OnLateFrame
 * by running a list of closures on the unscaled clock. AddTo is the way in: it adds the mask, then
 * sky, water, banks and fireflies, and all but the mask put their closures into motions. No
 * closure keeps anything between frames. Each works out its values from the time and its own
 * index, which is why two backdrops agree at any moment.
 */
namespace Quellmarsh.Game;

/// <summary>The marsh at dusk, filling a parent of any width. It moves by the real clock, so any two match.</summary>
public sealed class MarshBackdrop : Behaviour
{
    private const float Horizon = 0.33f;
    private const float MoonX = 0.6f;

    private readonly List<Action<float>> motions = [];

    public static MarshBackdrop AddTo(SceneObject parent)
    {
        var marsh = parent.Child(nameof(MarshBackdrop)).Add<MarshBackdrop>();
        // The mask cuts off what reaches past the edges, such as the outer tiles of trees and the
        // willows.
        marsh.Object.Add<Mask>();
        marsh.AddSky();
        marsh.AddWater();
        marsh.AddBanks();
        marsh.AddFireflies();
        return marsh;
    }

    protected override void OnLateFrame()
    {
        foreach (var motion in motions) motion(Time.Unscaled);
    }

    // An even scatter from 0 to 1 that is the same every time.
    private static float Scatter(int index, float stride) => (index + 1) * stride % 1;

    private static float Pulse(float phase) => 0.5f + 0.5f * MathF.Sin(phase);

    private void AddSky()
    {
        Picture("ui/marsh/sky").Between(new Vector2(0, Horizon), Vector2.One, -4);
        // The closures below capture i, and foreach gives each turn its own. A for loop would
        // share one variable, and every star would twinkle with its last value.
        foreach (int i in Enumerable.Range(0, 40))
        {
            // Scatter gives 0.7549 for star 0 and 1.5098 % 1 = 0.5098 for star 1. Heights stay
            // between 0.62 and 0.99, well above the horizon at 0.33.
            var star = Place("ui/marsh/star", Scatter(i, 0.7549f), 0.62f + 0.37f * Scatter(i, 0.5698f), 0.35f + 0.14f * (i % 4));
            motions.Add(now => star.Alpha = 0.2f + 0.6f * Pulse(now * (0.8f + i % 3 * 0.4f) + i));
        }
        Place("ui/marsh/glow", MoonX, 0.83f, 5).Color = Color.Parse("#ffe0c070");
        Place("ui/marsh/moon", MoonX, 0.83f, 0.95f);
    }

    private void AddWater()
    {
        Picture("ui/marsh/water").Between(Vector2.Zero, new Vector2(1, Horizon), new Edges(-4, -4, -4, 0));
        for (int tile = -1; tile <= 1; tile++)
        {
            AddFarTrees(tile, height: 1);
            // The negative height turns the trees over at the horizon and flattens them to 55%,
            // which makes their reflection.
            AddFarTrees(tile, height: -0.55f).Color = Color.Parse("#b0b0d080");
        }
        foreach (int i in Enumerable.Range(0, 22))
        {
            // The first nine glints form a path under the moon, from 0.295 down to 0.079 in
            // height, larger and fainter as they come nearer. The other thirteen are scattered
            // over the water below 0.27.
            bool moonlit = i < 9;
            var glint = moonlit
                ? Place("ui/marsh/glint", MoonX, Horizon - 0.035f - 0.027f * i, 0.6f + 0.09f * i + 0.3f * (i % 2))
                : Place("ui/marsh/glint", Scatter(i, 0.618f), 0.03f + 0.24f * Scatter(i, 0.4142f), 0.9f);
            motions.Add(now =>
            {
                glint.Alpha = (moonlit ? 0.6f - 0.05f * i : 0.14f) * (0.5f + 0.5f * Pulse(now * 1.3f + i * 2));
                glint.Widget.Offset = new Vector2(22 * MathF.Sin(now * 0.7f + i * 2.4f), 0);
            });
        }
        Place("ui/marsh/lily", 0.3f, 0.1f, 1);
        Place("ui/marsh/lily", 0.39f, 0.19f, 0.55f);
        Place("ui/marsh/lily", 0.56f, 0.06f, 0.75f);
    }

    // Every other tile is mirrored, so their ends meet.
    private Image AddFarTrees(int tile, float height)
    {
        var trees = Place("ui/marsh/far-trees", 0.5f, Horizon, 1);
        trees.Widget.Pivot = Anchor.Bottom.Fraction();
        // Tiles overlap by one unit so that no gap shows between them. The upright trees sink by
        // 0.5 and the reflection rises by 0.275, which closes the seam at the horizon as well.
        trees.Widget.Offset = new Vector2(tile * (trees.Sprite!.Size.X - 1), -height / 2);
        trees.Object.LocalScale = new Vector3(tile == 0 ? 1 : -1, height, 1);
        return trees;
    }

    private void AddBanks()
    {
        foreach (int side in new[] { 0, 1 })
        {
            // X is 1 on the left bank and -1 on the right, so one set of numbers serves both
            // sides, mirrored.
            var inward = new Vector3(1 - 2 * side, 1, 1);
            var willow = Place("ui/marsh/willow", side, 1, 1 + 0.08f * side);
            willow.Widget.Pivot = Anchor.TopLeft.Fraction();
            willow.Widget.Offset = new Vector2(-inward.X * (6 + 70 * side), 6);
            willow.Object.LocalScale = inward;

            foreach (int i in Enumerable.Range(0, 3))
            {
                // The clumps shrink from 1.15 to 0.88 and 0.61 as they stand 50, 200 and 350 in
                // from the side. The pivot at the bottom makes them sway from the root.
                var reeds = Place("ui/marsh/reeds", side, 0, 1.15f - 0.27f * i);
                reeds.Widget.Pivot = Anchor.Bottom.Fraction();
                reeds.Widget.Offset = new Vector2(inward.X * (50 + 150 * i), -16);
                reeds.Object.LocalScale = i == 1 ? inward with { X = -inward.X } : inward;
                motions.Add(now => reeds.Object.LocalRotation = Space.Turn(2.5f * MathF.Sin(now + i + side * 2), Space.Forward));
            }
        }
    }

    private void AddFireflies()
    {
        foreach (int i in Enumerable.Range(0, 20))
        {
            var fly = Place("ui/marsh/firefly", Scatter(i, 0.618f), 0.08f + 0.5f * Scatter(i, 0.2679f), 0.8f + 0.25f * (i % 4));
            fly.Additive = true;
            motions.Add(now =>
            {
                fly.Alpha = Pulse(now * (1 + i % 5 * 0.2f) + i * 1.7f);
                // The two directions run at different rates, so a fly wanders instead of tracing
                // one short loop.
                fly.Widget.Offset = new Vector2(70 * MathF.Sin(now * 0.37f + i), 40 * MathF.Sin(now * 0.59f + i * 2.3f));
            });
        }
    }

    private Image Picture(string address) => this.Child(address).Add(new Image { Sprite = App.Content.Sprite(address) });

    /// <summary>Puts a picture's middle at a fraction of the backdrop.</summary>
    private Image Place(string address, float x, float y, float scale)
    {
        var picture = Picture(address);
        // Both anchors share one point, so the picture does not stretch with the parent and its
        // size comes from OwnSize alone.
        picture.Widget.AnchorMin = picture.Widget.AnchorMax = new Vector2(x, y);
        picture.Widget.OwnSize = picture.Sprite!.Size * scale;
        return picture;
    }
}
