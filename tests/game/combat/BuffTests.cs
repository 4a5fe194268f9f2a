/*
 * Checks burns, poison, ice and stone on live enemies by letting game time run and reading health,
 * position and looks. Buffs start through Hit with a HitMessage that carries the elements, and
 * enemies stand at chosen distances so that a spread can be told from none. Poison is one shared
 * message, used for several hits and targets.
 */
namespace Quellmarsh.Game.Tests;

public class BuffTests
{
    private static readonly HitMessage Poison = new() { poison = 2 };
    private readonly GameDriver driver = GameDriver.AtTitle().StartRound();

    [Fact]
    public void Burns_add_up_and_strike_every_second_by_the_players_damage()
    {
        driver.Player.damage = 2;
        var enemy = driver.Dummy(3, 0, hp: 1000);
        enemy.Hit(new HitMessage { fire = 2 });
        driver.Seconds(1.5f);
        enemy.Hit(new HitMessage { fire = 2 });
        driver.Seconds(8.3f);
        // The burn ends between 9.8 and 10.2 seconds after the first hit, and the whole loss is 9
        // * 40 = 360.
        Assert.True(enemy.fireBuff.IsActive());
        driver.Seconds(0.4f);
        Assert.Equal((false, 1000 - 9 * 40), (enemy.fireBuff.IsActive(), enemy.currentHp));
        Assert.Empty(enemy.Object.FindBelow<ParticleEmitter>());
    }

    /// <summary>
    /// Weak dies of the strike and passes poison to near, 2 units away, but not to far at 3.5 or to
    /// the lantern. Strong loses 10 of 50 and lives, so spared catches nothing at 1 unit; its
    /// second dose at 2 seconds neither delays nor doubles the strike.
    /// </summary>
    [Fact]
    public void Poison_strikes_once_on_time_and_spreads_only_when_it_kills()
    {
        var (weak, near, far) = (driver.Dummy(3, 0, hp: 5), driver.Dummy(3, 2), driver.Dummy(3, -3.5f));
        var (strong, spared) = (driver.Dummy(-3, 0, hp: 50), driver.Dummy(-3, 1));
        var lantern = driver.Stage.Content.Template("maps/marsh/breakable").Make(driver.Stage, null, new Vector3(4, 0, 0));
        lantern.Get<SceneItemActor>().Init(null);
        weak.Hit(Poison);
        strong.Hit(Poison);
        driver.Seconds(2);
        strong.Hit(Poison);
        driver.Seconds(1.2f);

        Assert.Equal((true, 40), (weak.isDie, strong.currentHp));
        ActorBase[] others = [near, far, strong, spared, lantern.Get<SceneItemActor>()];
        Assert.Equal([near], others.Where(actor => actor.poisonBuff.IsActive()));
    }

    [Fact]
    public void An_enemy_infected_three_times_spreads_no_further()
    {
        var (carrier, neighbour) = (driver.Dummy(3, 0, hp: 5), driver.Dummy(3, 1));
        carrier.Hit(Poison);
        // The neighbour stands 1 unit away, closer than the 2 units at which poison spreads in the
        // test above, so only the count can hold it back.
        for (int i = 0; i < 3; i++) carrier.poisonBuff.AddInfectCount();
        driver.Until(() => carrier.isDie);
        Assert.False(neighbour.poisonBuff.IsActive());
    }

    [Fact]
    public void Ice_slows_and_stone_stops_and_disarms_until_it_is_broken()
    {
        var (iced, stone) = (driver.Spawn("bogling", 3, 0), driver.Spawn("bogling", -0.55f, 0));
        iced.Hit(new HitMessage { ice = 2 });
        stone.Hit(new HitMessage { rock = 2 });
        driver.Seconds(2);
        Assert.InRange(3 - iced.Position.X, 0.3f, 0.42f);
        Assert.Equal((-0.55f, 5), (stone.Position.X, driver.Player.currentHp));

        // The point lost within three frames shows that this enemy stood in reach all along, and
        // that only the stone kept it from hurting.
        stone.Hit(new HitMessage { rockBreak = true });
        driver.Frames(3);
        Assert.Equal((true, 4), (stone.actorRenderer.animator.Enabled, driver.Player.currentHp));
    }

    [Fact]
    public void The_look_of_the_other_element_shows_when_one_ends_and_none_after_death()
    {
        var enemy = driver.Dummy(3, 0);
        var picture = enemy.actorRenderer.useActorMatRenderers[0];
        driver.Seconds(0.5f);
        enemy.Hit(new HitMessage { fire = 2, ice = 2 });
        enemy.iceBuff.Remove();
        Assert.Equal((enemy.fireBuff.GetActorBuffColor(), 0), (picture.Color, picture.Frost));
        enemy.Die();
        Assert.Equal(Color.White, picture.Color);
    }
}
