namespace Quellmarsh.Game.Tests;

/// <summary>Tests that begin in an empty arena, with the player standing unarmed at its origin.</summary>
public abstract class ArenaTests
{
    protected GameDriver Arena { get; } = GameDriver.AtTitle().StartRound();

    protected static float DamageTo(ActorBase actor) => actor.maxHp - actor.currentHp;

    /// <summary>Whole degrees about up, from the right, in [0, 360).</summary>
    protected static int AngleOf(Vector3 direction) =>
        ((int)MathF.Round(float.RadiansToDegrees(MathF.Atan2(-direction.Z, direction.X))) + 360) % 360;

    protected List<T> Live<T>() where T : Behaviour => [.. Arena.Stage.FindAll<T>()];

    /// <summary>Gives a tool, lets it begin its first attack, and keeps it from making another. It inflicts no element.</summary>
    protected ToolObjectBase AttackOnce(string toolId, params string[] upgrades)
    {
        Arena.Player.countDownDefault = 1000;
        Arena.Player.fireDefault = Arena.Player.poisonDefault = Arena.Player.iceDefault = Arena.Player.rockDefault = -1;
        var tool = Arena.Give(toolId, upgrades);
        Arena.Until(() => tool.timer < 1);
        return tool;
    }

    /// <summary>How many seconds pass until something is so.</summary>
    protected float SecondsUntil(Func<bool> condition)
    {
        float start = Arena.Stage.Time.Now;
        Arena.Until(condition);
        return Arena.Stage.Time.Now - start;
    }
}
