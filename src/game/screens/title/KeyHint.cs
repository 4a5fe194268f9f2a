namespace Quellmarsh.Game;

/// <summary>A key cap that names a key or a gamepad's button, whichever is in use. With a pointer it is not seen.</summary>
public sealed class KeyHint : Behaviour
{
    public const float Height = 40;

    private string key = "", padButton = "";
    private Label label = null!;
    private Opacity opacity = null!;

    public static bool KeysInUse => UIManager.currentInputDevice != UIManager.InputDeviceType.MouseOrTouch;

    /// <summary>It is as wide as its text needs.</summary>
    public static KeyHint AddTo(Behaviour parent, string key, string padButton)
    {
        var cap = parent.AddPlate(Palette.Cream).Fit(Axes.Horizontal);
        cap.BorderScale = 0.5f;
        cap.Object.Add(new Row { Padding = new Edges(14, 2) });
        var label = cap.AddLabel(new Lettering(23, Palette.Ink)).OnOneLine();
        var opacity = cap.Object.Add<Opacity>();
        return cap.Object.Add(new KeyHint { key = key, padButton = padButton, label = label, opacity = opacity });
    }

    protected override void OnLateFrame()
    {
        opacity.Alpha = KeysInUse ? 1 : 0;
        label.Text = UIManager.currentInputDevice == UIManager.InputDeviceType.GamePad ? padButton : key;
    }
}
