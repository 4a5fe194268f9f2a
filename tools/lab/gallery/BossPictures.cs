/*
 * Photographs each boss skill twice, in a round of its own. Skill spawns the boss, waits until the
 * given condition says that the skill has begun, and takes both pictures at set delays after that.
 */
namespace Quellmarsh.Lab;

/// <summary>Each boss's skills, announced and striking.</summary>
internal sealed class BossPictures : Subject
{
    protected override void Take()
    {
        Skill("seed-tree", "seed-tree", boss => IsIn(boss, "Creat"), announced: 1.6f, striking: 0.9f);
        Skill("fire-thrower", "fire-thrower", boss => IsIn(boss, "Attack"), announced: 0.45f, striking: 0.5f);
        Skill("charger", "charger", boss => IsIn(boss, "AttackReady"), announced: 0.45f, striking: 0.45f);
        // This boss has several skills, so the condition also checks which one is running; skill 0
        // is saved as beam-lord-1.
        foreach (int skill in new[] { 0, 1, 2 })
            Skill(
                "beam-lord", $"beam-lord-{skill + 1}",
                boss => boss.actorController is EnemyBossController_BossHongMo { isSkilling: true } lord && lord.skillId == skill,
                announced: 0.4f, striking: 1.3f);
    }

    private static bool IsIn(EnemyActor boss, string state) => boss.actorRenderer.animator.State == state;

    private void Skill(string enemy, string name, Func<EnemyActor, bool> begun, float announced, float striking)
    {
        var game = AtTitle().StartRound();
        game.Player.invincibleMultiBool.Add(this);
        var boss = game.Spawn(enemy, 3.4f, 0.8f);
        // Without speed of its own the boss stays about where it was spawned, in the picture.
        boss.moveSpeed = 0;
        game.Until(() => begun(boss), within: 600);
        game.Seconds(announced);
        Shoot($"Boss-{name}-announced");
        // Counted from the first picture: seed-tree strikes 1.6 + 0.9 = 2.5 seconds after its
        // start.
        game.Seconds(striking);
        Shoot($"Boss-{name}-striking");
    }
}
