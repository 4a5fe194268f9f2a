namespace Quellmarsh.Game;

/// <summary>The on-screen steering of a round: a floating joystick, or a fixed pair of which the one used last shows.</summary>
public sealed partial class InputPanel : Behaviour
{
    public SceneObject floatJoystickGo = null!;
    public Joystick floatJoystick = null!;
    public SceneObject staticJoyGo = null!;
    public Joystick staticLeft = null!;
    public Joystick staticRight = null!;
    public Opacity staticLeftCg = null!;
    public Opacity staticRightCg = null!;
    public int joyType;
    public bool lastFrameIsLeft = true;

    private Opacity visibility = null!;

    public void Init()
    {
        joyType = GameManager.instance.settingData.joyType;
        floatJoystickGo.SetActive(joyType == 0);
        staticJoyGo.SetActive(joyType != 0);
        if (joyType != 0) ShowSide(left: true);
    }

    public Vector2 GetInput()
    {
        if (joyType == 0) return floatJoystick.Value;
        bool left = staticLeft.Value != Vector2.Zero;
        var input = left ? staticLeft.Value : staticRight.Value;
        if (input != Vector2.Zero) ShowSide(left);
        return input;
    }

    // Out of sight it still catches the pointer, so the first touch both brings it back and steers.
    protected override void OnLateFrame()
    {
        bool held = floatJoystick.IsHeld || staticLeft.IsHeld || staticRight.IsHeld;
        visibility.Alpha = held || Stage.Devices.LastUsed == DeviceKind.Pointer ? 1 : 0;
    }

    private void ShowSide(bool left) =>
        (lastFrameIsLeft, staticLeftCg.Alpha, staticRightCg.Alpha) = (left, left ? 1 : 0, left ? 0 : 1);
}
