/*
 * Poses the whole curtain from a single number, 0 for open and 1 for closed. Build adds the banks
 * and the wisp, and AddFog and AddReeds note in banks where each bank rests at either end and how
 * late it sets off. Pose reads that list, and the two clips run it forwards and backwards.
 */
namespace Quellmarsh.Game;

// Banks of fog sink from above while banks of reeds rise to meet them, and a wisp lights up between the two.
public sealed partial class LoadPanel
{
    private const float Reach = 2200;

    private static readonly Color[] FogShades = [Color.Parse("#6a5a96"), Palette.Raised, Palette.Night];
    private static readonly Color[] ReedShades = [Color.Parse("#35545e"), Color.Parse("#263a47"), Color.Parse("#171a26")];

    /// <summary>
    /// Open and Closed are vertical offsets, and Lag is the share of the closing that passes before
    /// the bank moves.
    /// </summary>
    private readonly List<(Widget Part, float Open, float Closed, float Lag)> banks = [];
    private Opacity light = null!;

    protected internal override void Build()
    {
        layer = Object.Add(new Canvas { Order = CanvasOrder.Curtain, Modal = true });
        Object.Add<Mask>();
        for (int i = 0; i < FogShades.Length; i++) AddFog(FogShades[i], i);
        AddWisp();
        for (int i = 0; i < ReedShades.Length; i++) AddReeds(ReedShades[i], i);

        mask = Object.Add(new Animator { RealTime = true });
        // Both clips count on a time from 0 to 1. Move sets the speed to 1 / time, so a fade of
        // half a second plays at double speed.
        mask.Clips[ComingIn] = new AnimationClip { Pose = Pose };
        mask.Clips[GoingAway] = new AnimationClip { Pose = time => Pose(1 - time) };
        // Has to come last, since Pose needs the light and the filled list of banks.
        Pose(1);
    }

    private void AddFog(Color shade, int depth)
    {
        var bank = this.Child("fog").Add(new Image { Color = shade }).Along(Anchor.Top, Canvas.Height + 20);
        // Pictures 640 wide every 560 overlap by 80 and leave no gap, and the shift of 190 a depth
        // keeps the seams of the banks apart.
        for (float x = -Reach + depth * 190; x < Reach; x += 560)
            bank.AddPicture("ui/curtain/fog", shade).At(Anchor.Bottom, x, -170, 640, 260);
        banks.Add((bank.Widget, Canvas.Height + 200, 0, depth * 0.09f));
    }

    private void AddReeds(Color shade, int depth)
    {
        var bank = this.AddBox("reeds").Along(Anchor.Bottom, 0);
        float size = 0.8f + depth * 0.12f;
        // For the first row, of size 0.8, the middle clump is 208 high and the rightmost 464. The
        // leftmost is only 432, because -5 % 2 is -1 and takes the 20 off instead of adding it.
        for (int i = -5; i <= 5; i++)
        {
            // Lower in the middle, which leaves a clearing for the wisp.
            float x = (i + depth * 0.37f) * 430, height = size * (260 + MathF.Min(MathF.Abs(x), 1000) * 0.3f + i % 2 * 20);
            var clump = bank.AddPicture("ui/curtain/reeds", shade).At(Anchor.Bottom, x, 0, 560 * size, height);
            clump.Object.LocalScale = new Vector3((i + depth) % 2 == 0 ? 1 : -1, 1, 1);
        }
        bank.Child("ground").Add(new Image { Color = shade }).Along(Anchor.Top, 260, inset: -14);
        // The first row sets off last, at 0.18, and stops highest, at 220; the third starts at
        // once and stops at 0.
        banks.Add((bank, -740, 220 - depth * 110, 0.18f - depth * 0.09f));
    }

    private void AddWisp()
    {
        light = this.Child("wisp").Add<Opacity>().At(Anchor.Center, 0, 110, 160, 210);
        light.AddGlow(Palette.Sky with { A = 0.4f }).Sized(1100, 1100);
        for (int i = 0; i < 30; i++)
        {
            var star = light.AddIcon("ui/marsh/star", 14 + i % 3 * 8);
            // Fractions of multiples scatter the stars evenly yet alike each time: star 1 lands at
            // about 283, 84.
            star.Widget.Offset = new Vector2((i * 0.618f % 1 - 0.5f) * 2400, i * 0.4142f % 1 * 540 - 140);
            star.Alpha = 0.3f + i % 4 * 0.12f;
        }
        var wisp = light.AddPicture("ui/curtain/wisp");

        // By the clock, not by its own age, so that it floats on undisturbed through a restart.
        wisp.Loop(1, _ => wisp.Widget.Offset = new Vector2(0, 12 * MathF.Sin(Time.Unscaled * 3.5f)));
    }

    /// <summary>
    /// Each bank needs 0.72 of the way after its lag, so the latest, at 0.18, arrives at 0.9, just
    /// when the wisp is fully lit. A bank with a lag of 0.09 is halfway at 0.45.
    /// </summary>
    private void Pose(float closed)
    {
        foreach (var (part, from, to, lag) in banks)
            part.Offset = new Vector2(0, float.Lerp(from, to, Ease.InOutSine.At(Math.Clamp((closed - lag) / 0.72f, 0, 1))));
        light.Alpha = Math.Clamp((closed - 0.6f) / 0.3f, 0, 1);
        light.Object.LocalScale = new Vector3(0.8f + 0.2f * Ease.OutBack.At(light.Alpha));
    }
}
