using static Quellmarsh.Game.SceneEnemyManager;

namespace Quellmarsh.Game;

// What keeps a crowd cheap: the farther an enemy is, the more seldom it thinks, and the old and far are removed.
public partial class EnemyActor
{
    /// <summary>Squared distances to the player.</summary>
    private const float distanceForCloseEnemy = 12, distanceForCloseOutScreen = 85;

    public float autoDestroyTimeForOutScreen = 30;
    public float autoDestroyTimeForInScreen = 100;
    public float autoDestroyTimeForToMoreEnemy = 30;
    public bool updateEveryFrame;

    private SceneEnemyManager sceneEnemyManager = null!;
    private SceneObject playerTrans = null!;
    private float bronTime;
    private int howMuchFrameUpdate = 1;
    private int howCountKillNormal = 1000;
    private int howCountRefreshEnemyPositionType = 5;
    private int updateIndex;

    /// <summary>Spreads the turns of a crowd over the frames.</summary>
    private int hash;

    public EnemyPositionType positionType { get; private set; }

    /// <summary>
    /// Asks ahead for what the spawner's walks read first: its head, and the lines of its life and pacing, which lie far into
    /// an object of six lines.
    /// </summary>
    internal void AskAhead()
    {
        Prefetch.Object(this);
        Prefetch.Value(ref isDie);
        Prefetch.Value(ref isGroupPart);
    }

    /// <summary>The spawner's step for an enemy outside formations.</summary>
    public void SelectUpdate(float time)
    {
        if (positionType == EnemyPositionType.InScreenClose || updateEveryFrame || HasTurn(howCountRefreshEnemyPositionType))
            Classify();
        if (updateEveryFrame || HasTurn(howMuchFrameUpdate)) OnUpdate(time);
        updateIndex++;
        if (HasOverstayed(time - bronTime)) Remove();
    }

    public void SetPositionType(EnemyPositionType type)
    {
        howCountKillNormal = sceneEnemyManager.howCountKillNormal;
        if (type == positionType) return;
        actorMover.positionType = positionType = type;
        howCountRefreshEnemyPositionType = sceneEnemyManager.howCountRefreshEnemyPositionType;
        howMuchFrameUpdate = type switch
        {
            EnemyPositionType.InScreenClose => sceneEnemyManager.inScreenCloseEnemyUpdatePerFrame,
            EnemyPositionType.InScreenFar => sceneEnemyManager.inScreenFarEnemyUpdatePerFrame,
            _ => sceneEnemyManager.outScreenEnemyUpdatePerFrame,
        };
    }

    private void BeginPacing()
    {
        (sceneEnemyManager, playerTrans) = (Game.sceneEnemyManager, Game.playerActor.Object);
        (updateIndex, hash, bronTime) = (0, Stage.Random.Range(0, 1 << 20), Time.Now);
    }

    private bool HasTurn(int period) => period <= 1 || updateIndex == 0 || (updateIndex + hash) % period == 0;

    private void Classify()
    {
        float distance = Vector3.DistanceSquared(Position, playerTrans.Position);
        SetPositionType(distance switch
        {
            < distanceForCloseEnemy => EnemyPositionType.InScreenClose,
            < distanceForCloseOutScreen => EnemyPositionType.InScreenFar,
            _ => EnemyPositionType.OutScreen,
        });
        sceneEnemyManager.OnActorRefreshPositionTypeGetNearstEnemy(this, distance);
    }

    private bool HasOverstayed(float age) =>
        (age > autoDestroyTimeForInScreen && positionType == EnemyPositionType.InScreenFar)
        || (age > autoDestroyTimeForOutScreen && positionType == EnemyPositionType.OutScreen)
        || (age > autoDestroyTimeForToMoreEnemy && sceneEnemyManager.enemyCountToAutoDestroy > howCountKillNormal);
}
