/*
 * Strikes dummies and spawned enemies with hand-made hits and checks the outcome, the counters,
 * the floating number, the throw and the sound. Each test gets its own driver with a fresh empty
 * round, so numbers and kills from one never reach another. Time moves only when the driver is
 * told to advance, so the order of hits and waits decides whether a hit falls inside an invincible
 * window.
 */
namespace Quellmarsh.Game.Tests;

public class HitTests
{
    private readonly GameDriver driver = GameDriver.AtTitle().StartRound();

    [Fact]
    public void A_refused_hit_changes_nothing_and_does_not_restart_the_window()
    {
        var enemy = driver.Dummy(3, 0, hp: 100);
        var (accepted, blocked) = (0, 0);
        enemy.OnHitEvent += _ => accepted++;
        enemy.invincibleHitCallBack += _ => blocked++;
        // The window is 1 second. The first hit lands at 0, the second is refused at 0.7, and by
        // 1.1 the window has run out. Had the refusal restarted it, it would last until 1.7 and
        // the last hit would fail too.
        enemy.hitInvincibleTime = 1;
        var hit = new HitMessage { damage = 10 };

        Assert.True(enemy.Hit(hit).success);
        driver.Seconds(0.7f);
        Assert.False(enemy.Hit(hit).success);
        driver.Seconds(0.4f);
        enemy.invincibleMultiBool.Add(this);
        Assert.False(enemy.Hit(hit).success);
        enemy.invincibleMultiBool.Remove(this);
        Assert.True(enemy.Hit(hit).success);
        // Two accepted hits of 10 leave 80 of 100. Two hits were refused, one by the window and
        // one by the flag, but the callback counts just one of them.
        Assert.Equal((80, 2, 1), (enemy.currentHp, accepted, blocked));
    }

    [Fact]
    public void One_element_breaks_at_a_time_and_a_critical_break_does_tenfold_damage()
    {
        var enemy = driver.Dummy(3, 0);
        (enemy.hitInvincibleTime, enemy.hitCut) = (0, 2);
        // A cut of 2 brings the damage to 0, yet the hit succeeds and still leaves both elements
        // on the enemy for the break below.
        var blocked = enemy.Hit(new HitMessage { damage = 7, fire = 2, ice = 2 });
        Assert.Equal((true, 0), (blocked.success, blocked.damage));

        enemy.hitCut = 0;
        // Both breaks are asked for while both elements are active. Fire is used up and ice stays
        // for a later hit. The damage is 7 * 10 = 70.
        var outcome = enemy.Hit(new HitMessage { damage = 7, critRate = 2, fireBreak = true, iceBreak = true });
        Assert.Equal((70, true), (outcome.damage, outcome.isBreak));
        Assert.Equal((false, true), (enemy.fireBuff.IsActive(), enemy.iceBuff.IsActive()));
    }

    [Fact]
    public void Overkill_reports_what_was_left_and_shows_what_was_dealt_for_a_moment()
    {
        var enemy = driver.Dummy(3, 0, hp: 10);
        // Leaves 10 - 9.75 = 0.25, which a float holds exactly, so the comparison below needs no
        // tolerance. The second that follows also lets the first number vanish, so that Single
        // finds just the new one.
        Assert.False(enemy.Hit(new HitMessage { damage = 9.75f }).isKill);
        driver.Seconds(1);
        var outcome = enemy.Hit(new HitMessage { damage = 12.34f });
        Assert.Equal((0.25f, true, 1), (outcome.damage, outcome.isKill, driver.Game.gameRoundData.killCount));
        // The outcome is capped at the 0.25 that was left, but the text shows the full blow of
        // 12.34, rounded to one decimal.
        Assert.Equal("12.3", Assert.Single(driver.Stage.FindAll<BattleText>()).textMesh.Text);
        driver.Seconds(1);
        Assert.Empty(driver.Stage.FindAll<BattleText>());
    }

    [Theory]
    [InlineData(0.1f, 0, 1)]
    [InlineData(-0.2f, -0.4f, -1)]
    [InlineData(0.3f, 0.5f, 1)]
    public void A_number_struck_on_the_hero_floats_beside_him(float x, float z, int side)
    {
        driver.Player.Position = Vector3.Zero;
        driver.Dummy(x, z).Hit(new HitMessage { damage = 14 });
        var number = Assert.Single(driver.Stage.FindAll<BattleText>());
        float halfWidth = number.textMesh.Width * number.Object.LocalScale.X / 2;
        // Multiplying by the side turns both directions into one test. The number's centre must
        // lie at least the hero's half width plus its own half width away, so that its near edge
        // clears him.
        Assert.True(number.Position.X * side >= HeroClearance.HalfWidth + halfWidth - 0.001f, $"at {number.Position.X}");
    }

    [Fact]
    public void A_number_far_from_the_hero_stays_where_it_was_struck_and_fades_while_he_walks_through_it()
    {
        driver.Player.Position = Vector3.Zero;
        driver.Dummy(3, 0).Hit(new HitMessage { damage = 14 });
        var number = Assert.Single(driver.Stage.FindAll<BattleText>());
        Assert.InRange(number.Position.X, 2.85f, 3.15f);
        driver.Frames();
        Assert.Equal(1, number.textMesh.Alpha);

        // Puts the hero on the ground under the number, slightly lower in Z, so that he overlaps
        // it. Moving him back must restore the full alpha.
        driver.Player.Position = number.Position with { Y = 0, Z = number.Position.Z - 0.3f };
        driver.Frames();
        Assert.True(number.textMesh.Alpha < 0.5f && number.textMeshShadow.Alpha < 0.5f);
        driver.Player.Position = Vector3.Zero;
        driver.Frames();
        Assert.Equal(1, number.textMesh.Alpha);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_number_keeps_its_size_on_the_screen_when_the_camera_closes_in_on_a_death_or_a_win(bool won)
    {
        driver.Player.Position = Vector3.Zero;
        driver.Dummy(1.5f, 0).Hit(new HitMessage { damage = 14 });
        driver.Frames();
        // Measured while the round still runs, as the yardstick for both numbers after the camera
        // has moved.
        float usual = HeightOnScreen(Assert.Single(driver.Stage.FindAll<BattleText>()));

        if (won) driver.Game.GameOver(true, null);
        else driver.KillPlayer();
        driver.Seconds(1);
        driver.Dummy(-1.5f, 0).Hit(new HitMessage { damage = 14 });
        driver.Frames();
        var numbers = driver.Stage.FindAll<BattleText>().ToList();
        // In a running round a second is enough to remove a number. Here the old one is still
        // present after the end, so both the one struck before and the one struck after are
        // measured.
        Assert.Equal(2, numbers.Count);
        Assert.All(numbers, number => Assert.InRange(HeightOnScreen(number), usual * 0.9f, usual * 1.1f));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_hit_throws_an_enemy_back_against_its_will_unless_it_is_invincible(bool invincible, bool thrown)
    {
        var bat = driver.Spawn("duskbat", 3, 0);
        bat.Hit(new HitMessage { dir = Space.Right, beatBackSpeed = 2, beatBackTime = 0.5f });
        // Set after the hit was accepted, so this tests whether the throw itself is stopped, not
        // whether the hit is refused.
        if (invincible) bat.invincibleMultiBool.Add(this);
        // At 0.4 seconds the throw of 0.5 is still running. At 0.7 it is over, and the bat must be
        // heading back to the hero at the origin.
        driver.Seconds(0.4f);
        Assert.Equal(thrown, bat.Position.X > 3);
        driver.Seconds(0.3f);
        Assert.True(bat.actorMover.GetVelocity().X < 0);
    }

    [Fact]
    public void Hits_in_every_frame_do_not_begin_their_sound_anew_in_every_frame()
    {
        var enemy = driver.Dummy(3, 0);
        enemy.hitInvincibleTime = 0;
        for (int frame = 0; frame < 3; frame++)
        {
            enemy.Hit(new HitMessage { damage = 1 });
            driver.Frames();
        }
        // Three frames after the first hit the sound has played for three frames. If each hit
        // began it anew, the timer would show one.
        Assert.Equal(3 * driver.FrameSeconds, driver.Game.usefulAssets.enemyHitCommon.playTimer, 0.001);
    }

    /// <summary>
    /// Projects the foot and the top of the text separately and subtracts, so that the camera's
    /// distance and the text's tilt and scale all count.
    /// </summary>
    private float HeightOnScreen(BattleText number)
    {
        var camera = driver.Game.cameraController.camera;
        var top = number.Position + number.Object.Up * (number.textMesh.Size * number.Object.LocalScale.Y);
        return camera.WorldToScreen(top).Y - camera.WorldToScreen(number.Position).Y;
    }
}
