namespace Quellmarsh.Game;

/// <summary>Plays a tween forward while a touch button of the kit above it is pressed, and back otherwise.</summary>
public sealed class InputCanvasDPadAnim : Behaviour
{
    public string key = "";
    public TweenPlayer tp = null!;

    protected override void OnFrame() =>
        tp.Direction = Object.FindAbove<TouchKit>()?.IsPressed(key) == true ? PlayDirection.Forward : PlayDirection.Back;
}
