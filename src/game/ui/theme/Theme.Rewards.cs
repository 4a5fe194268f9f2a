namespace Quellmarsh.Game;

public static partial class Theme
{
    /// <summary>The mark on a button's corner that says something waits there. It is made hidden.</summary>
    public static SceneObject AddRedDot(this Behaviour button)
    {
        var dot = button.AddBox("red dot").At(Anchor.TopRight, 10, 12, 44, 44).Pivoted(Anchor.Center).OutsideLayout();
        var picture = dot.AddPicture("ui/kit/red-dot");
        picture.Loop(1.4f, phase => picture.Object.LocalScale = new Vector3(1 + 0.09f * MathF.Sin(phase * MathF.Tau)));
        dot.Object.SetActive(false);
        return dot.Object;
    }

    /// <summary>Lets a prize rock and breathe.</summary>
    public static void Bob(this Behaviour prize) => prize.Loop(3.2f, phase =>
    {
        prize.Object.LocalRotation = Space.Turn(3 * MathF.Sin(phase * MathF.Tau), Space.Forward);
        prize.Object.LocalScale = new Vector3(1 + 0.025f * MathF.Sin(2 * phase * MathF.Tau));
    });
}
