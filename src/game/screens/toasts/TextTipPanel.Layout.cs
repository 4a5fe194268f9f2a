namespace Quellmarsh.Game;

public sealed partial class TextTipPanel
{
    private const float LineGap = 6;

    private static readonly Curve LineScale = new(new(0, 0.6f), new(0.22f, 1, Ease.OutBack));
    private static readonly Curve LineAlpha = new(new(0, 0), new(0.1f, 1), new(1.7f, 1), new(1.88f, 0));
    private static readonly Curve LineRoom = new(new(1.76f, 1), new(1.98f, 0, Ease.InOutQuad));

    protected internal override void Build() => this.AddToastColumn();

    // A line goes back to the pool in game time. So that none lingers in a pause, it ends unseen and takes no room by then.
    private static void BuildLine(SceneObject line)
    {
        var slot = line.Add<Opacity>();
        var plate = slot.AddToastPlate();
        var picture = plate.AddIcon(null, 54);
        var text = plate.AddLabel(Lettering.Toast);

        var clip = new AnimationClip
        {
            Seconds = LineSeconds,
            Pose = time =>
            {
                slot.Alpha = LineAlpha.At(time);
                slot.Widget.OwnSize = new Vector2(0, (plate.Widget.Height + LineGap) * LineRoom.At(time));
                plate.Object.LocalScale = new Vector3(LineScale.At(time));
            },
        };
        var animator = line.Add(new Animator { RealTime = true, Clips = { [LineAnimation] = clip } });
        line.Add(new CommonUIItem { texts = [text], images = [picture], animators = [animator] });
    }
}
