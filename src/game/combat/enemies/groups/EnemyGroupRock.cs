/*
 * Fixes its centre on the player's position in Init, and then SendPairs calls Creat every half
 * second until creatCount pairs are out. Creat asks for one rock per lane and side, leaving out
 * the gap, and then moves the gap for the next pair. Send places each rock when it arrives and
 * tells it which way to go and where to end.
 */
namespace Quellmarsh.Game;

/// <summary>Pairs of walls that close on the player from both sides. Each has one gap, a little off the last one's.</summary>
public sealed class EnemyGroupRock : EnemyGroupBase
{
    private const int OutermostLane = 20;
    private const float LaneWidth = 0.85f;
    private const float startDistance = 9;
    private const float VanishDistance = 0.5f;
    private static readonly Wait BetweenPairs = Wait.Seconds(0.5f);

    public int creatCount;

    /// <summary>How much farther out each pair starts than the one before.</summary>
    public float waveDistance;

    public AudioObject audio = new();

    private int currentCreatWaveCount;

    /// <summary>The first of the gap's two lanes.</summary>
    private int emptyIndex;

    public override void Init(Template template)
    {
        base.Init(template);
        Position = GameManager.instance.playerActor.Position;
        (currentCreatWaveCount, emptyIndex) = (0, 0);
        Run(SendPairs());
        audio.Play();
    }

    public void Creat()
    {
        // With a waveDistance of 2, the pairs start 9, 11, 13 and so on from the centre.
        float distance = startDistance + currentCreatWaveCount * waveDistance;
        for (int lane = -OutermostLane; lane <= OutermostLane; lane++)
        {
            // The first pair leaves lanes 0 and 1 open, with the player in lane 0, and sends 39
            // rocks from each side.
            if (lane == emptyIndex || lane == emptyIndex + 1) continue;
            Send(side: 1, distance, lane);
            Send(side: -1, distance, lane);
        }
        currentCreatWaveCount++;
        // Three lanes at most from the last gap, and held in range: a step from 19 to 21 ends at
        // 20.
        emptyIndex = Math.Clamp(emptyIndex + Expand.GetRandom(-3, 3, bySeedStatic: false), -OutermostLane, OutermostLane);
    }

    public override void Die()
    {
        base.Die();
        audio.Stop();
    }

    /// <summary>
    /// Covers a group that is destroyed without Die having run.
    /// </summary>
    protected override void OnDestroy() => audio.Stop();

    private IEnumerator<Wait?> SendPairs()
    {
        for (int i = 0; i < creatCount; i++)
        {
            Creat();
            yield return BetweenPairs;
        }
    }

    private void Send(int side, float distance, int lane) => CreatActor(enemyName, rock =>
    {
        rock.Position = Position.Flat() + new Vector3(side * distance, 0, lane * LaneWidth);
        ((EnemyControllerCustomMoveDir)rock.actorController).SetMoveDir(Space.Right * -side);
        // The right wall, side 1, moves left and ends 0.5 to the right of the centre; the left
        // wall mirrors it, and the flag is true for it because its x grows.
        rock.Object.Get<EnemyArriveDie>().Init(rock, EnemyArriveDie.ArriveType.x, side < 0, Position.X + side * VanishDistance);
    }, OutOfSight);
}
