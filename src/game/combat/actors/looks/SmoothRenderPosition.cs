namespace Quellmarsh.Game;

/// <summary>Lets the pictures below it run ahead of their body between two physics steps, so that they move in every frame.</summary>
public sealed class SmoothRenderPosition : Behaviour
{
    public Body rig = null!;

    // They are shifted as they are drawn, which costs nothing for the many that are out of view.
    protected override void OnCreate()
    {
        foreach (var picture in Object.FindBelow<SpriteRenderer>(includeInactive: true)) picture.RunsAheadOf = rig;
    }
}
