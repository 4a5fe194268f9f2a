/*
 * Checks what MainPanel shows during a round: hearts, revives, counters, weapon slots and the
 * arrows to pickups. The tests set figures on the player, the round data or a weapon, let some
 * frames pass, and read the controls. Display looks the panel up at each use, since a pause takes
 * it away.
 */
namespace Quellmarsh.Game.Tests;

public class DisplayTests
{
    private readonly GameDriver driver = GameDriver.AtTitle();

    private MainPanel Display => driver.Panel<MainPanel>()!;

    [Fact]
    public void Hearts_revives_and_the_music_follow_the_players_health()
    {
        var player = driver.StartRound().Player;
        var music = driver.Game.currentGameSceneConfig.bgm;
        (player.maxHp, player.currentHp, player.rebirthTime, player.currentRebirthTime) = (5, 5, 3, 1);
        player.AddHp(-2.4f);
        player.AddAutoHp(0.4f);
        driver.Frames();
        // 5 - 2.4 leaves 2.6, and the begun third heart is drawn as full. The 0.4 of slow recovery
        // fills part of the first empty heart.
        Assert.Equal([(true, 0), (true, 0), (true, 0), (false, 0.4f), (false, 0)], Hearts());
        Assert.Equal(2, Display.rebirthIcons.Count(icon => icon.IsLive));

        (player.maxHp, player.currentHp, player.currentRebirthTime) = (2, 2, 3);
        player.AddHp(-1);
        // The 0.4 of recovery is still there and now shows on the second heart. With one health
        // left the music runs at 1.5 times its speed, and at two it is back to 1.
        Assert.Equal([(true, 0), (false, 0.4f)], Hearts());
        Assert.DoesNotContain(Display.rebirthIcons, icon => icon.IsLive);
        Assert.Equal(1.5f, music.speed);
        player.AddHp(1);
        Assert.Equal(1, music.speed);

        IEnumerable<(bool, float)> Hearts() =>
            Display.hearts.Where(heart => heart.IsLive).Select(heart => (heart.state, heart.autoRecover.FillAmount));
    }

    [Fact]
    public void What_changes_behind_a_pause_shows_when_the_round_goes_on()
    {
        var round = driver.StartRound().Game.gameRoundData;
        driver.Press(Key.Escape);
        driver.WaitFor<PausePanel>();
        Assert.Null(driver.Panel<MainPanel>());

        round.AddMoney(126);
        round.AddKillCount(2843, "bogling");
        round.gameTime = 276;
        driver.Player.AddExp(0.5f);
        driver.Press(Key.Escape);
        // 276 seconds are 04:36, so the match on "04:3" leaves room for the time that runs before
        // the text is read.
        driver.Until(() => driver.Texts.Any(text => text.StartsWith("04:3")), within: 1.1f);
        Assert.All(["126", "2843", $"0.5/{driver.Player.needExp}", "/ 10:00"], text => Assert.Contains(text, driver.Texts));
    }

    [Fact]
    public void Every_role_starts_with_the_true_level_of_its_weapon_on_show()
    {
        foreach (var role in driver.StartRound().Game.usefulAssets.actorMessages.actorMessages)
        {
            // A new game for each role gives it a single weapon of its own, which is the one in
            // the first slot.
            var round = GameDriver.AtTitle().StartRound(empty: false, role: role.actorId);
            var (weapon, slot) = (round.Game.toolManager.weaponTools.Single(), round.Panel<MainPanel>()!.weaponIcons[0]);
            Assert.Equal((weapon.toolConfig, $"{weapon.level}"), (slot.toolConfig, slot.level!.Text));
        }
    }

    /// <summary>
    /// The image shows the part still to wait, with 2 seconds gone: 12 × 0.5 = 6 gives 4 / 6 =
    /// 0.67. The number depends on the weapon's own time and not the shortened one, since 6 real
    /// seconds from 12 are counted out but 8 from 8 are not.
    /// </summary>
    [Theory]
    [InlineData(8, 1, 0.75f, "")]
    [InlineData(12, 0.5f, 0.67f, "4.0")]
    [InlineData(40, 0.5f, 0.9f, "18.0")]
    public void Only_a_weapon_with_a_long_cool_down_counts_it_out_clear_of_its_level(
        float seconds, float factor, float fill, string text)
    {
        var weapon = driver.StartRound().Give("bomb");
        driver.Until(() => weapon is { isUsing: false, timer: < 9 });
        (weapon.countDown, driver.Player.countDown, weapon.timer) = (seconds, factor, 2);
        driver.Frames();
        Assert.Equal(fill, Display.weaponIcons[0].cdImage!.FillAmount, 0.01);
        Assert.Equal(text, Display.weaponIcons[0].cdTimeText!.Text);
        Assert.Empty(Legibility.Check(driver.Stage));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(800, 600)]
    public void An_arrow_points_from_the_edge_to_each_pickup_that_is_out_of_sight(int width, int height)
    {
        var window = new HeadlessDisplay { Width = width, Height = height };
        var round = GameDriver.AtTitle(new HeadlessHost { InsideEditor = true, Display = window }).StartRound();
        var display = round.Panel<MainPanel>()!;
        // The first chest is in sight and the others are not. Arrows keep the order of this list,
        // which is why the directions below are matched after skipping one.
        List<ResourceGood> chests = [Chest(2, 0), Chest(30, 0), Chest(0, -7), Chest(0, -30), Chest(0, 60)];
        display.RefreshArrow(chests);
        round.Frames(2);

        Assert.False(display.arrowToResources[0].image.Enabled);
        Vector2[] ways = [Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitY, Vector2.UnitY];
        foreach (var (arrow, way) in display.arrowToResources.Skip(1).Zip(ways))
        {
            var (screen, place) = (round.Stage.Ui.Screen, arrow.Object.Position.AsVector2());
            Assert.True(arrow.image.Enabled && screen.Contains(place));
            // The distance from the centre is measured along the expected way, so an arrow on the
            // wrong side gives a negative number and fails.
            Assert.InRange(Vector2.Dot(place - screen.Center, way), 300, 1000);
            // The arrow's picture points along its own X axis; a product of 0.95 allows a turn of
            // about 18 degrees from the true direction.
            var tip = Vector3.Transform(Vector3.UnitX, arrow.Object.LocalRotation).AsVector2();
            Assert.InRange(Vector2.Dot(tip, way), 0.95, 1.01);
        }

        display.RefreshArrow(chests[1..2]);
        // With a shorter list the spare arrows are switched off as objects, whereas a chest in
        // sight only hides its arrow's image.
        Assert.Single(display.arrowToResources, arrow => arrow.Object.Active);

        ResourceGood Chest(float x, float z) => round.Drop(ResourceGoodManager.ResourceGoodType.Chest, x, z);
    }
}
