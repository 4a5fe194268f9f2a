namespace Quellmarsh.Engine;

// Queries must see a collider where it is now, so an object tells the colliders on and below it whenever it moves.
public sealed partial class SceneObject
{
    private SphereCollider? tracked;
    private int trackedInBranch;

    internal void Track(SphereCollider? collider)
    {
        CountTracked((collider is null ? 0 : 1) - (tracked is null ? 0 : 1));
        tracked = collider;
    }

    private void CountTracked(int change)
    {
        for (var at = this; at is not null; at = at.Parent) at.trackedInBranch += change;
    }

    private void TellTracked()
    {
        tracked?.Moved();
        if (trackedInBranch == (tracked is null ? 0 : 1)) return;
        foreach (var child in Children) child.TellTracked();
    }
}
