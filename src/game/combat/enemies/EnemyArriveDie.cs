/*
 * Watches one coordinate of an enemy in every frame and removes it, without drops or a kill, when
 * it passes a limit. Init arms the watch, and a removal or a disabling disarms it, so each use
 * needs a new Init.
 */
namespace Quellmarsh.Game;

/// <summary>Removes an enemy once it has crossed a line.</summary>
public sealed class EnemyArriveDie : Behaviour
{
    private EnemyActor actor = null!;
    private ArriveType type;
    private bool moreThen;
    private float value;
    private bool isInit;

    public enum ArriveType
    {
        x,
        z,
    }

    public void Init(EnemyActor actor, ArriveType type, bool morThen, float value) =>
        (this.actor, this.type, moreThen, this.value, isInit) = (actor, type, morThen, value, true);

    public void Die()
    {
        actor.Remove();
        isInit = false;
    }

    /// <summary>
    /// Keeps an old line from acting on the enemy's next life.
    /// </summary>
    protected override void OnDisable() => isInit = false;

    protected override void OnFrame()
    {
        if (!isInit) return;
        float place = type == ArriveType.x ? actor.Position.X : actor.Position.Z;
        // The limit itself does not count: with moreThen and a value of 10, the enemy goes at 10.1
        // but not at 10.
        if (moreThen ? place > value : place < value) Die();
    }
}
