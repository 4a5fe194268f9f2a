/*
 * Sets out the name on a board of 1600 by 420 and poses it in each late frame from two clocks.
 * Entrance, set from outside, drives the arrival, and the unscaled time drives the swaying that
 * goes on afterwards. AddTo creates the pictures and hands the letters and reeds to Pops, which
 * notes their resting height and due time for OnLateFrame. The lantern, its light and the bogling
 * follow curves of their own.
 */
namespace Quellmarsh.Game;

/// <summary>The game's name in golden letters, with a lantern in the Q and a bogling behind the m.</summary>
public sealed class Wordmark : Behaviour
{
    public const float Width = 1600;
    public const float Height = 420;
    private const float Overlap = 12;
    private const float SmallLettersBottom = 84;

    private static readonly Curve Pop = new(new(0, 0), new(0.32f, 1, Ease.OutBack));
    private static readonly Curve Hop = new(new(0, 0), new(0.14f, 46, Ease.OutQuad), new(0.5f, 0, Ease.OutBounce));
    private static readonly Curve Peek =
        new(new(1.35f, -140), new(1.55f, -36, Ease.OutQuad), new(1.75f, -36), new(2, 6, Ease.OutBack));
    private static readonly Curve Kindle = new(new(0.9f, 0), new(1.1f, 1.3f, Ease.OutQuad), new(1.6f, 1, Ease.InOutSine));

    /// <summary>
    /// Height is the resting Y. It has to be kept here because OnLateFrame overwrites the widget's
    /// own Y.
    /// </summary>
    private readonly List<(Widget Widget, float Height, float Due)> pieces = [];
    private Image lantern = null!;
    private Image light = null!;
    private Widget bogling = null!;

    /// <summary>The seconds since the letters began to arrive. Left alone, they have long been there.</summary>
    public float Entrance { get; set; } = float.MaxValue;

    public static Wordmark AddTo(SceneObject parent)
    {
        var mark = parent.Child(nameof(Wordmark)).Add<Wordmark>().Sized(Width, Height);
        mark.Pops(mark.Picture("ui/logo/reeds", -62, 66), 0.85f);
        mark.Pops(mark.Picture("ui/logo/reeds", 1424, 92), 0.95f);

        // He hides below the edge of this window, behind the letters.
        var window = mark.Child("Window").Add<Mask>().At(Anchor.BottomLeft, 790, 236, 170, 170);
        // The picture is 150 high and starts at -140 - 16 = -156. Even with the bob of 3 it stays
        // wholly below the window's edge until Peek lifts it.
        mark.bogling = window.Child("Bogling").Add(new Image { Sprite = App.Content.Sprite("ui/logo/bogling") })
            .At(Anchor.Bottom, 0, 0, 150, 150).Widget;

        mark.light = mark.Child("Light").Add(new Image { Sprite = App.Content.Sprite("ui/marsh/glow"), Additive = true })
            .At(Anchor.BottomLeft, -100, -96, 640, 640);
        // Hung from its top, the lantern swings about that point when OnLateFrame turns it.
        mark.lantern = mark.Picture("ui/logo/lantern", 170, 165).Pivoted(Anchor.Top);
        mark.Pops(mark.Picture("ui/logo/q", 70, 0), 0.15f);
        float x = 362, due = 0.22f;
        foreach (char name in "uellmarsh")
        {
            var letter = mark.Picture($"ui/logo/{name}", x, SmallLettersBottom);
            // The delay is added before use, so the u is due at 0.275 seconds and the h, ninth in
            // the row, at 0.715.
            mark.Pops(letter, due += 0.055f);
            // The next letter starts 12 units inside this one's width, or 22 after an l.
            x += letter.Sprite!.Size.X - Overlap - (name == 'l' ? 10 : 0);
        }
        return mark;
    }

    protected override void OnLateFrame()
    {
        float now = Time.Unscaled;
        foreach (var (widget, rest, due) in pieces)
        {
            widget.Object.LocalScale = new Vector3(Pop.At(Entrance - due));
            // The due time also shifts the phase, so the sway passes along the word as a wave.
            widget.Offset = widget.Offset with { Y = rest + Hop.At(Entrance - due) + 3 * MathF.Sin(now * 2 - due * 9) };
        }
        lantern.Object.LocalScale = new Vector3(Pop.At(Entrance - 0.6f));
        lantern.Object.LocalRotation = Space.Turn(6 * MathF.Sin(now * 2.2f), Space.Forward);
        // Once Kindle has settled at 1, the flicker keeps the alpha within 0.67 and 0.83.
        light.Color = new Color(1, 0.66f, 0.25f, Kindle.At(Entrance) * (0.75f + 0.08f * MathF.Sin(now * 7) * MathF.Sin(now * 3)));
        bogling.Offset = new Vector2(0, Peek.At(Entrance) - 16 + 3 * MathF.Sin(now * 3));
    }

    private Image Picture(string address, float x, float y)
    {
        var sprite = App.Content.Sprite(address);
        return this.Child(address).Add(new Image { Sprite = sprite }).At(Anchor.BottomLeft, x, y, sprite.Size.X, sprite.Size.Y);
    }

    /// <summary>
    /// Tuple items are evaluated from left to right, so the height is read after the pivot has been
    /// set to the centre, from which the piece grows.
    /// </summary>
    private void Pops(Image piece, float due) => pieces.Add((piece.Pivoted(Anchor.Center).Widget, piece.Widget.Offset.Y, due));
}
