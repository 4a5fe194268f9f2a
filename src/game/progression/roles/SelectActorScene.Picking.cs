/*
 * Finds what stands at a place in the camp, and moves the close cameras to a role. The keeper is
 * found by collider name, roles by their distance from the place.
 */
namespace Quellmarsh.Game;

public sealed partial class SelectActorScene
{
    private const string Keeper = "升级老板";
    /// <summary>
    /// Compared with squared distances, so the reach is about 1.58 units.
    /// </summary>
    private const float PickReachSquared = 2.5f;

    private Tween pan;

    public bool IsKeeperAt(Vector3 place)
    {
        var found = new Collider[8];
        int count = Stage.Physics.Overlap(Footprint.Circle(place, 0), Game.usefulAssets.actorLayer, found);
        // Only the first count slots were filled; the rest are null.
        return found.Take(count).Any(collider => collider.Object.Name == Keeper);
    }

    /// <summary>The nearest role within reach of a place on the ground.</summary>
    public PlayerActor? ModelNear(Vector3 place) => playerActors
        .Where(model => Vector3.DistanceSquared(model.Position, place) <= PickReachSquared)
        .MinBy(model => Vector3.DistanceSquared(model.Position, place));

    /// <summary>Aims the two close views at a role.</summary>
    public void LookAt(PlayerActor model, bool glide)
    {
        var (roleView, mapView) = (actorCamera.Object.Parent!, mapCamera.Object.Parent!);
        // An earlier glide must end first, or it would go on moving the role view.
        pan.Stop();
        mapView.Position = model.Position;
        var from = roleView.Position;
        if (glide) pan = roleView.Tween(0, 1, 0.35f, way => roleView.Position = Vector3.Lerp(from, model.Position, way));
        else roleView.Position = model.Position;
    }
}
