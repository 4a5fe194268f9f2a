namespace Quellmarsh.Game;

/// <summary>Small pictures that fall over the whole of their parent without end.</summary>
public static class Shower
{
    private const int Count = 60;

    /// <param name="seconds">How long a fall takes, about.</param>
    /// <param name="sway">How far a piece drifts to either side. One that drifts also tumbles.</param>
    public static void AddTo(Widget sky, string picture, Vector2 size, float seconds, float sway, params Color[] colors)
    {
        var random = new RandomStream(Count);
        for (int i = 0; i < Count; i++)
        {
            var piece = sky.AddPicture(picture, colors[i % colors.Length]).Sized(size.X, size.Y);
            float across = (i + 0.5f) / Count - 0.5f, start = random.Range(0f, 1f);
            piece.Loop(seconds * random.Range(0.7f, 1.3f), phase =>
            {
                float fall = (phase + start) % 1, swing = MathF.Sin((3 * fall + start) * MathF.Tau);
                piece.Widget.Offset = new Vector2(across * sky.Width + sway * swing, (0.5f - fall) * (sky.Height + 2 * size.Y));
                if (sway > 0) piece.Tilt(720 * fall + 50 * swing);
            });
        }
    }
}
