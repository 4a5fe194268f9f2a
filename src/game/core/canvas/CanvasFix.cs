namespace Quellmarsh.Game;

/// <summary>Fits an upright layout, 1080 wide and at least 16 to 9, into its parent between side bars.</summary>
public sealed class CanvasFix : Behaviour
{
    public const float maxRate = 16 / 9f;
    private const float Width = 1080;

    public SceneObject[] black = [];

    protected override void OnCreate()
    {
        var room = Object.Parent!.Widget.Size;
        Log.Info($"{room.X} {room.Y}");
        float height = MathF.Max(maxRate, room.Y / room.X) * Width;
        this.Sized(Width, height);
        Object.LocalScale = new Vector3(1 / (height / room.Y * (Math.Max(Stage.Host.Display.Width - 1, 1) / Width)));
        Object.LocalPosition = Vector3.Zero;
        foreach (var bar in black) bar.SetActive(true);
    }
}
