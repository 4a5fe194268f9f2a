namespace Quellmarsh.Game;

/// <summary>How tools and their bullets choose whom to go for.</summary>
public static class EnemySearch
{
    /// <summary>The enemy nearest to the player, if it is still worth aiming at.</summary>
    public static EnemyActor? NearestToPlayer =>
        GameManager.instance.sceneEnemyManager.nearestEnemy is { IsTargetable: true } enemy ? enemy : null;

    /// <summary>The enemy side's actor in an area that is nearest to a place. Of two as near, the first found wins.</summary>
    /// <param name="room">Only so many bodies are looked at, the player's among them, which keeps it cheap in a crowd.</param>
    public static T? Nearest<T>(in Footprint area, Vector3 place, int room = 10, HashSet<ActorBase>? except = null)
        where T : ActorBase
    {
        var game = GameManager.instance;
        var found = game.poolManagerForClassList.Get_Collider(room);
        int count = game.Stage.Physics.Overlap(area, game.usefulAssets.actorLayer, found);

        T? nearest = null;
        float least = float.MaxValue;
        foreach (var body in found.AsSpan(0, count))
        {
            if (body.Object.Find<T>() is not { actorGroup: ActorGroup.Enemy } actor || except?.Contains(actor) == true) continue;
            float distance = Vector3.DistanceSquared(actor.Position, place);
            if (distance < least) (nearest, least) = (actor, distance);
        }
        game.poolManagerForClassList.Recycle_Collider(found);
        return nearest;
    }
}
