/*
 * Checks the hero's values, health, walking, being hit and coming back from death. Each test gets
 * a fresh empty round, in which he has 5 hearts and a speed of 3. Value changes come either from a
 * tool's rows or from temporary changes filed under an owner, and reverting by that owner must
 * restore the earlier result.
 */
using System.Text.Json.Nodes;
using static Quellmarsh.Game.PlayerActor;

namespace Quellmarsh.Game.Tests;

public class PlayerTests
{
    private readonly GameDriver driver = GameDriver.AtTitle().StartRound();

    private PlayerActor Player => driver.Player;

    [Fact]
    public void Sets_come_before_additions_factors_and_temporary_changes_in_whatever_order_they_are_given()
    {
        var passive = driver.Game.toolManager.toolConfigList.First(row => row.prefabPath == "tools/passive");
        // The first passive tool's row is overwritten before it is given. Written in the wrong
        // order on purpose, it must still yield (4 + 1) * 2 = 10 damage; speed becomes 3 - 0.5 =
        // 2.5, and the unknown name disturbs neither.
        passive.calculateMessagesGloble[0] =
        [
            .. JsonNode.Parse("""{ "damage*": 2, "damage": 1, "$damage=": 4, "moveSpeed-": 0.5, "nothing+": 1 }""")!.AsObject()
                .Select(change => CalculateMessage.GetCalculateMessage(change.Key, change.Value)),
        ];
        driver.Give(passive.toolId);
        Assert.Equal((10, 2.5f), (Player.damage, Player.moveSpeed));

        Player.ChangeValueTemporary("damage", 100, ChangeValueTemporaryType.add, this, refreshValue: true);
        // The same owner changes the same value again, which replaces the first change: 10 * 3 =
        // 30, not (10 + 100) * 3 = 330.
        Player.ChangeValueTemporary("damage", 3, ChangeValueTemporaryType.multipl, this, refreshValue: true);
        Assert.Equal(30, Player.damage);
        Player.RevertValueTemporaty(this, refreshValue: true);
        Assert.Equal(10, Player.damage);
    }

    [Fact]
    public void New_hearts_come_filled_and_lost_ones_take_nothing_away()
    {
        Player.AddHp(-1);
        Player.ChangeValueTemporary("maxHp", 2, ChangeValueTemporaryType.add, this, refreshValue: true);
        // 4 hearts plus the 2 new ones make 6 of 7. Reverting lowers the maximum to 5 but leaves
        // 6, so current health may exceed the maximum.
        Assert.Equal((6, 7), (Player.currentHp, Player.maxHp));
        Player.RevertValueTemporaty(this, refreshValue: true);
        Assert.Equal((6, 5), (Player.currentHp, Player.maxHp));
    }

    [Fact]
    public void Regeneration_comes_in_whole_hearts_and_is_not_saved_up_at_full_health()
    {
        Player.hpAutoRecover = 0.5f;
        // At 0.5 a second these 1.5 seconds would save up 0.75 if full health did not stop it, and
        // the heart would then come far too early. Counted from the wound, 1.9 seconds give 0.95
        // and no heart yet; 2.1 seconds complete it.
        driver.Seconds(1.5f);
        Player.AddHp(-3);
        driver.Seconds(1.9f);
        Assert.Equal(2, Player.currentHp);
        driver.Seconds(0.2f);
        Assert.Equal(3, Player.currentHp, 0.02);
    }

    [Fact]
    public void The_player_walks_at_one_speed_in_every_direction_and_no_crowd_pushes_it()
    {
        Player.invincibleMultiBool.Add(this);
        // W stays down while Hold presses A, which gives a diagonal. One second must cover 3 units
        // along it, not 3 along each axis.
        driver.Host.Devices.Keyboard.Set(Key.W, true);
        driver.Hold(Key.A, 1);
        driver.Host.Devices.Keyboard.Set(Key.W, false);
        driver.Frames();
        var place = Player.Position;
        Assert.Equal(0, Vector3.Distance(Vector3.Normalize(new Vector3(-1, 0, 1)) * 3, place), 0.1);

        driver.Spawn("brute", 1, 0);
        driver.Seconds(2);
        Assert.Equal((place, ActorRenderer.FaceDirType.Left), (Player.Position, Player.actorRenderer.faceDir));
    }

    [Fact]
    public void A_hit_freezes_the_round_and_dips_the_music_for_a_moment()
    {
        var music = driver.Game.currentGameSceneConfig.bgm;
        driver.Seconds(4);
        Player.Hit(new HitMessage { damage = 1 });
        // The freeze stops scaled time completely, so its end must not depend on that time moving
        // on.
        Assert.Equal((0, 0.1f, 1), (App.Time.Scale, music.runtimeVolume, driver.Game.gameRoundData.hitCount));
        driver.Seconds(0.6f);
        Assert.Equal((1, 1), (App.Time.Scale, music.runtimeVolume));
    }

    [Fact]
    public void Less_than_half_a_heart_is_death_and_a_revive_heals_protects_and_clears_room()
    {
        var brute = driver.Spawn("brute", 1.2f, 0);
        // 5 - 4.6 leaves 0.4, which is under half a heart, so the hit kills and health is set to
        // 0.
        Assert.True(Player.Hit(new HitMessage { damage = 4.6f }).isKill);
        driver.Seconds(0.5f);
        Assert.Equal((0, true), (Player.currentHp, driver.Game.cameraController.dieVc.Object.Active));

        Player.Rebirth();
        Assert.Equal((5, false, 1), (Player.currentHp, Player.isDie, App.Time.Scale));
        Assert.True(brute.actorMover.isBeatBacking(App.Time.Now));
        Assert.False(Player.Hit(new HitMessage { damage = 1 }).success);
    }
}
