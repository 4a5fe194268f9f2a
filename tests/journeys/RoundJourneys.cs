/*
 * Plays a whole round with one kind of input device, from the choice of language to the result and
 * back to the camp. The steps depend on their order: PlayUntilAWeaponIsUpgraded leaves the weapon
 * that LookAtItInThePause inspects, and that leaves the pause panel open for GiveUp. A copy of the
 * save, taken while the result is shown, then starts a second game, which must know the same pay.
 */
namespace Quellmarsh.Journeys;

public sealed class RoundJourneys : IDisposable
{
    private readonly Machine machine = new();
    private SteppedGame game;
    /// <summary>
    /// Set at the start of the test and tied to the first game, so it must not be used once game
    /// has been replaced.
    /// </summary>
    private Hand hand = null!;

    public RoundJourneys() => game = new SteppedGame(machine, machine.DataFolder);

    private static GameManager Root => GameManager.instance;
    private static PlayerActor Hero => Root.playerActor;

    public void Dispose()
    {
        game.Dispose();
        machine.Dispose();
    }

    [Theory]
    [InlineData(typeof(KeyboardHand))]
    [InlineData(typeof(MouseHand))]
    [InlineData(typeof(GamepadHand))]
    [InlineData(typeof(TouchHand))]
    public void One_device_plays_from_the_first_start_to_the_result_and_back_and_the_pay_outlives_a_kill(Type device)
    {
        hand = (Hand)Activator.CreateInstance(device, game)!;
        StartRound();
        var weapon = PlayUntilAWeaponIsUpgraded();
        LookAtItInThePause(weapon);
        int pay = GiveUp();
        // Taken before the return to the camp, so the pay has to be in the store as soon as the
        // result is on show.
        string leftByAKill = CopyOfTheSave();

        hand.Choose("回到营地");
        game.WaitFor<SelectActorPanel>();
        Assert.Equal(pay, Root.payManager.GetMoneyCount());

        game.Dispose();
        game = new SteppedGame(machine, leftByAKill);
        game.WaitFor<SelectActorPanel>();
        var records = Root.levelSaveDataManager;
        Assert.Equal(pay, Root.payManager.GetMoneyCount());
        Assert.Equal(1, records.GetLevelSaveData(records.SelectedMap.nameKey, records.SelectedLayer.key).playCount);
    }

    private void StartRound()
    {
        game.WaitFor<LanguageSelectPanel>();
        hand.Choose(game.Sight.FindControl("English"));
        game.Until(() => game.Panel<LanguageSelectPanel>() is null);
        game.WaitFor<SelectActorPanel>();
        // Aims 0.4 above the model's position, for the devices that pick a role by pointing at it.
        hand.PickRole(game.Stage.Camera!.WorldToScreen(Root.selectActorScene.ModelOf(1)!.Position + Vector3.UnitY * 0.4f));
        game.Settle();
        hand.Choose("开始游戏");
        game.WaitFor<FirstAdChestPanel>();
        hand.Choose("不用了");

        // The waves are left to chance, which must not end the journey.
        Hero.invincibleMultiBool.Add(this);
    }

    private ToolObjectBase PlayUntilAWeaponIsUpgraded()
    {
        while (true)
        {
            GatherExperience();
            var panel = game.WaitFor<UpgradePanel>();
            var offers = panel.randomPrepareSelectConfigs;
            int choice = offers.FindIndex(row => row.functionType == ToolFunctionType.Weapon);
            // Without a weapon on offer the choice is -1; the first offer is taken then, and the
            // loop gathers experience for the next level.
            hand.Choose(panel.upgradeItems[Math.Max(choice, 0)].button!.button);
            // A choice can end in three ways: the panel moves on to the weapon's own options, it
            // closes, or another level replaces the offers.
            game.Until(() => panel.isSelectRandomPanelAniming || !panel.IsOpen() || panel.randomPrepareSelectConfigs != offers);
            if (choice < 0) continue;

            // Another level would come between the steps that follow.
            Hero.exp = Hero.growUp = Hero.growUpDefault = 0;
            var option = panel.Options[1];
            // The focus on the first option shows that the panel is ready. The second one is
            // chosen, so that the device has to move there.
            game.Until(() => panel.defaultSelected == panel.Options[0].button!.button);
            hand.Choose(option.button!.button);
            var weapon = Root.toolManager.GetPlayerToolObjectById(offers[choice].toolId)!;
            Assert.Same(option.objectValue, Assert.Single(weapon.haveUpgradeValue));
            // Proof that the steering moved the hero and that the first weapon struck enemies
            // down.
            Assert.NotEqual(Vector3.Zero, Hero.Position);
            Assert.NotEqual(0, Root.toolManager.weaponTools[0].statisticsKill);
            return weapon;
        }
    }

    // Where there is none, it makes for the nearest enemy: the first weapon strikes the way that its bearer walks.
    private void GatherExperience()
    {
        // WalkOn is more than a condition: each call steers and runs five frames. It ends when the
        // game pauses, which the level's upgrade panel brings about.
        game.Until(WalkOn, within: 120);
        hand.Steer(Vector2.Zero);

        bool WalkOn()
        {
            if (Root.currentGameState == GameState.Pause) return true;
            var gems = Root.resourceGoodManager.Lying.Where(pickup => pickup.goodType.IsExp()).Select(gem => gem.Position);
            var goals = gems.Any() ? gems : Root.sceneEnemyManager.allEnemyActors.Select(enemy => enemy.Position);
            // With neither gems nor enemies, DefaultIfEmpty supplies a zero vector and the hero
            // stands still; MinBy would throw on an empty sequence.
            var way = goals.Select(goal => goal - Hero.Position).DefaultIfEmpty().MinBy(way => way.Length());
            hand.Steer(new Vector2(Tilt(way.X), Tilt(way.Z)));
            game.Frames(5);
            return false;
        }

        // Gives full tilt or none, which a keyboard can do as well. A goal 0.2 to the right and 4
        // back along Z yields (0, -1), so the hero does not swing about an axis on which it has
        // nearly arrived.
        static float Tilt(float distance) => MathF.Abs(distance) < 0.3f ? 0 : MathF.Sign(distance);
    }

    private void LookAtItInThePause(ToolObjectBase weapon)
    {
        hand.Pause();
        var pause = game.WaitFor<PausePanel>();
        hand.Choose(pause.weaponIcons.Single(icon => icon.toolConfig == weapon.toolConfig).button!);
        var details = game.WaitFor<ToolDescPanel>();
        Assert.Contains(weapon.haveUpgradeValue[0].GetDesc(), game.Sight.Labels.Select(label => label.Text));
        hand.Choose(details.defaultSelected!);
        game.Until(() => !details.IsOpen());
    }

    /// <returns>What the round paid.</returns>
    private int GiveUp()
    {
        game.WaitFor<PausePanel>();
        // Both buttons bear the same text, so the wait for the confirmation keeps the second
        // choice from hitting the first button again.
        hand.Choose("放弃");
        game.WaitFor<CommonConfirmPanel>();
        hand.Choose("放弃");
        int pay = game.WaitFor<GameOverPanel>().totleGetMoney;
        // A pay of zero would let the later comparisons pass without anything having been saved.
        Assert.True(pay > 0);
        return pay;
    }

    // Taken while the store is open, so it holds only what had been written by then.
    private string CopyOfTheSave()
    {
        string copy = Directory.CreateDirectory($"{machine.DataFolder}-killed").FullName;
        // The pattern includes files whose names go on after "preferences.db", so whatever the
        // store keeps beside its main file comes along. File.Copy does not overwrite, so this
        // works once per data folder.
        foreach (string file in Directory.GetFiles(machine.DataFolder, "preferences.db*"))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }
}
