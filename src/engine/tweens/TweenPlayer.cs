namespace Quellmarsh.Engine;

/// <summary>Moves between two poses in real time, towards whichever end its direction names.</summary>
public sealed class TweenPlayer(float seconds, Action<float> pose) : Behaviour
{
    private float progress;

    public PlayDirection Direction { get; set; } = PlayDirection.Back;

    protected override void OnLateFrame()
    {
        float step = Time.UnscaledDelta / seconds;
        progress = Math.Clamp(progress + (Direction == PlayDirection.Forward ? step : -step), 0, 1);
        pose(Ease.OutQuad.At(progress));
    }
}

public enum PlayDirection
{
    Forward = 0,
    Back = 1,
}
