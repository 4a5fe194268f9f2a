namespace Quellmarsh.Game.Tests;

/// <summary>Whatever a weapon shoots, frames and pauses change nothing, and its rhythm makes no garbage.</summary>
public class WeaponPaceTests
{
    public static TheoryData<string> Weapons =>
    [
        "fire-cone", "flail", "bomb", "boomerang", "flying-sword", "gas-cloud", "god-hand", "shock-wave", "slash", "thrust",
        "dogs", "dragons",
    ];

    [Theory]
    [MemberData(nameof(Weapons))]
    public void It_deals_the_same_damage_at_any_frame_rate(string toolId)
    {
        double[] dealt = [.. new[] { 30, 60, 200 }.Select(framesASecond =>
        {
            var (game, tool) = InACrowd(toolId);
            game.FrameSeconds = 1f / framesASecond;
            float start = game.Stage.Time.Now;

            // The crowd is set up anew every second, so that no one lucky line-up decides.
            for (int second = 1; second <= 90; second++)
            {
                Arrange(game.Game.sceneEnemyManager.allEnemyActors, turn: 53 * second * second);
                game.Until(() => game.Stage.Time.Now >= start + second);
            }
            return tool.statisticsDamage;
        })];
        Assert.True(dealt.Max() / dealt.Min() <= 1.15, string.Join(", ", dealt));
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Its_bullets_neither_hit_nor_move_in_a_pause(string toolId)
    {
        var (game, tool) = InACrowd(toolId);
        for (int pause = 0; pause < 20; pause++)
        {
            game.Seconds(0.1f);
            game.Game.PauseFor("test");
            game.Frames();
            var before = (tool.statisticsDamage, Places());
            game.Seconds(0.5f);
            Assert.Equal(before, (tool.statisticsDamage, Places()));
            game.Game.ResumeFrom("test");
        }

        string Places() => string.Join(' ', game.Stage.FindAll<ToolBulletBase>().Select(bullet => bullet.Position));
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Once_warm_it_allocates_nothing(string toolId)
    {
        var (game, _) = InACrowd(toolId);
        game.Seconds(20);
        Assert.Equal(0, Garbage.Of(() => game.Seconds(3)));
    }

    private static void Arrange(List<EnemyActor> crowd, float turn)
    {
        for (int i = 0; i < crowd.Count; i++)
            crowd[i].Position = Expand.VectorRotate(Space.Right * (1 + i * 0.07f), turn + 137.5f * i, Space.Up);
    }

    private static (GameDriver Game, ToolObjectBase Tool) InACrowd(string toolId)
    {
        var game = GameDriver.AtTitle().StartRound();
        for (int i = 0; i < 40; i++) game.Dummy(i + 1, 0).defenseBuff = 0;
        Arrange(game.Game.sceneEnemyManager.allEnemyActors, turn: 0);
        return (game, game.Give(toolId, toolId is "dogs" or "dragons" ? ["damage"] : ["count", "haste"]));
    }
}
