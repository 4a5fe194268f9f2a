/*
 * Plays the title screen as a user would, by pointer, keyboard or gamepad, and checks what it
 * shows, saves and hands to the round. xUnit builds a new instance for each test, so each starts
 * with its own game that has run three seconds. Tests act through the driver and read the result
 * through Title, Roles and Shown, which look the game up anew at each use. Relaunch swaps the
 * driver for a restarted game, which is how tests prove that a choice was saved and not just held
 * in memory.
 */
using static Quellmarsh.Game.SelectActorPanel;

namespace Quellmarsh.Game.Tests;

public class TitleTests
{
    /// <summary>
    /// These ids are what actorId, playerID and PixelOfRole work with, so they have to match the
    /// game's role configuration.
    /// </summary>
    private const int Swordsman = 1, Bruiser = 3, Tinker = 4, Witch = 5, Monk = 6;

    /// <summary>
    /// Not readonly, because Relaunch and the player group test put another game in its place.
    /// </summary>
    private GameDriver driver = GameDriver.AtTitle();

    public TitleTests() => driver.Seconds(3);

    private SelectActorPanel Title => driver.Panel<SelectActorPanel>()!;
    private ActorMessages Roles => driver.Game.usefulAssets.actorMessages;
    private int Shown => Title.currentSelectActorMessage.actorId;

    /// <summary>
    /// The whole path is taken with one pointer, either the mouse or pointer 0, and no key is
    /// pressed until the relaunch.
    /// </summary>
    [Theory]
    [InlineData(PointerEvent.Mouse)]
    [InlineData(0)]
    public void A_pointer_alone_picks_a_role_and_a_layer_and_starts(int pointer)
    {
        // The item and the unlocked role have to be there before the menu is used, as the test
        // then picks Witch and the second layer.
        driver.Game.itemManager.AddItem(ItemNames.AllDifficulties, 1);
        Roles.GetActorMessage(Witch)!.ActorUnlock();
        driver.Click(new Vector2(20, 200), pointer);
        Assert.Equal(State.PreSelect, Title.currentState);

        driver.Click(driver.PixelOfRole(Witch), pointer);
        // The texts are in the order of the screens. Half a second goes by before each click so
        // that the control it looks for has come up.
        foreach (string text in (string[])["Choose layer", "Layer 2", "Start"])
        {
            driver.Seconds(0.5f);
            driver.Click(text, pointer);
        }
        UntilTheRoundRuns();
        Assert.Equal((Witch, "restless"), (driver.Player.playerID, driver.Game.diffcultObject!.Object.Name));

        Relaunch();
        // After the restart a single Enter has to bring back Witch. The layer index counts from
        // zero, so "Layer 2" is saved as 1.
        driver.Press(Key.Enter);
        Assert.Equal(Witch, Shown);
        Assert.Equal(1, driver.Game.levelSaveDataManager.SelectedLayer.index);
    }

    [Fact]
    public void A_gamepad_alone_walks_every_state_and_is_refused_what_is_locked()
    {
        Press(GamepadButton.DpadLeft, GamepadButton.DpadLeft, GamepadButton.LeftShoulder);
        // The role is locked, so South ends in a message and Tinker stays on show instead of a
        // round starting.
        Press(GamepadButton.South, GamepadButton.South);
        Assert.Equal(Tinker, Shown);
        Assert.Contains("Unlock Fizzwick first", driver.Texts);

        Press(GamepadButton.RightShoulder, GamepadButton.DpadLeft, GamepadButton.South);
        // Down moves to a layer that is still locked. South there must neither leave
        // SelectDifficult nor change the saved index 0.
        Press(GamepadButton.DpadDown, GamepadButton.South);
        Assert.Equal((Witch, State.SelectDifficult), (Shown, Title.currentState));
        Assert.Equal(0, driver.Game.levelSaveDataManager.SelectedLayer.index);

        Press(GamepadButton.East, GamepadButton.DpadLeft, GamepadButton.DpadLeft, GamepadButton.South);
        Assert.Equal(State.SelectMap, Title.currentState);
        // South takes a map and the three presses of East walk back. The quit question must not be
        // open yet, because the next East is the one that asks it, and right and South then
        // accept.
        Press(GamepadButton.South, GamepadButton.East, GamepadButton.East, GamepadButton.East);
        Assert.Null(driver.Panel<CommonConfirmPanel>());
        Press(GamepadButton.East, GamepadButton.DpadRight, GamepadButton.South);
        Assert.True(driver.Host.HasQuit);
        Assert.Empty(driver.MissingTexts);
    }

    /// <summary>
    /// The expected layers come from two different rules: the map already selected keeps its last
    /// selected layer, and any other map gets the deepest one that is open.
    /// </summary>
    [Fact]
    public void Another_map_starts_at_its_deepest_open_layer_and_the_same_map_keeps_its_own()
    {
        var records = driver.Game.levelSaveDataManager;
        // Passing the plain layer of "barrow" opens index 1 there. The selected map is "marsh",
        // which gets index 1 from its last selection, while "ashes" has neither and falls to 0.
        records.GetLevelSaveData("barrow", "layerPlain").isPass = true;
        records.SetLastSelectLevel(records.SelectedMap, "layerRestless");
        Pick(Swordsman);
        (string Name, string Key, int Layer)[] choices = [("Dusk Marsh", "marsh", 1), ("Barrow Moor", "barrow", 1), ("Ashen Fen", "ashes", 0)];
        // Each turn has to end in SelectActor, since the next one starts by clicking "Choose map"
        // there.
        foreach (var (map, key, layer) in choices)
        {
            driver.Click("Choose map");
            driver.Seconds(0.5f);
            driver.Click(map);
            driver.Seconds(0.5f);
            var chosen = (Title.currentState, records.SelectedMap.nameKey, records.SelectedLayer.index);
            Assert.Equal((State.SelectActor, key, layer), chosen);
        }
    }

    [Fact]
    public void A_role_is_bought_only_with_enough_coins_and_stays_bought()
    {
        // One coin short of the price of 1500. The refused purchase must leave the 1499 untouched;
        // 8 more make 1507, and paying leaves the 7 checked after the restart.
        driver.Game.payManager.Charge(new PayData { count = 1499 });
        Pick(Bruiser);
        Buy();
        Assert.False(Title.currentSelectActorMessage.IsUnlock);
        Assert.Contains("1499", driver.Texts);

        driver.Game.payManager.Charge(new PayData { count = 8 });
        Buy();
        // A bought role is drawn in plain white, and the selection moves to Start so that keys and
        // gamepad can go on from there.
        Assert.Equal(Color.White, driver.Game.selectActorScene.ModelOf(Bruiser)!.actorRenderer.useActorMatRenderers[0].Color);
        Assert.True(driver.FindControl("Start").IsSelected);
        Relaunch();
        Assert.True(Roles.GetActorMessage(Bruiser)!.IsUnlock);
        Assert.Equal(7, driver.Game.payManager.GetMoneyCount());

        // The same clicks serve both attempts: the question opens even when the coins are too few,
        // and only OK leads to the refusal.
        void Buy()
        {
            driver.Click("Buy for 1500");
            driver.WaitFor<CommonConfirmPanel>();
            driver.Click("OK");
            driver.Seconds(0.5f);
        }
    }

    [Fact]
    public void A_trial_is_good_for_one_round()
    {
        Pick(Bruiser);
        driver.Click("Try once");
        driver.Seconds(0.5f);
        Assert.DoesNotContain("Try once", driver.Texts);
        driver.Until(() => driver.Texts.Contains("Big Croak joins you for one round"));

        // With a second trial in hand, what is left shows that two clicks start one round.
        Roles.AddOrSubTestUseCount(Title.currentSelectActorMessage, 1);
        // The button is looked up once and clicked twice with no frame between, so the second
        // click comes before the game can react to the first. One trial plus the added one makes
        // 2, and one round leaves 1; a second start would leave 0.
        var start = driver.FindControl<Button>("Start (trial)");
        start.Click();
        start.Click();
        UntilTheRoundRuns();
        Assert.Equal(Bruiser, driver.Player.playerID);

        Relaunch();
        Assert.True(Roles.GetMessageSaveData(Roles.GetActorMessage(Bruiser)) is { isUnlock: false, testUseTime: 1 });
    }

    /// <summary>
    /// Roles can arrive while another panel is open, and the selected control of that panel must
    /// stay selected.
    /// </summary>
    [Fact]
    public void The_tenth_advertisement_and_a_reward_each_bring_a_role_and_leave_the_keys_where_they_were()
    {
        driver.Open<SettingPanel>();
        var focused = driver.Stage.Ui.Selected;
        // Checking the lock before each advertisement shows that the role comes with the tenth and
        // not sooner.
        for (int watched = 0; watched < 10; watched++)
        {
            Assert.False(Roles.GetActorMessage(Monk)!.IsUnlock);
            driver.Game.adManager.PlayVideoAd(null, "any");
            driver.Frames(2);
        }
        Assert.True(Roles.GetActorMessage(Monk)!.IsUnlock);

        driver.Game.itemManager.AddItem(ItemNames.RoleUnlock, Tinker);
        // No role has the id 99. It is logged as an error, and Tinker from the line before stays
        // on show.
        driver.Game.itemManager.AddItem(ItemNames.RoleUnlock, 99);
        Assert.Equal((Tinker, true, focused), (Shown, Title.currentSelectActorMessage.IsUnlock, driver.Stage.Ui.Selected));
        Assert.Contains("角色配置不存在99", driver.Errors);
    }

    [Fact]
    public void Nothing_of_previewed_roles_reaches_the_round()
    {
        var scene = driver.Game.selectActorScene;
        Pick(Swordsman);

        // Within one frame, so that each role goes while its tools are still loading; and then slowly.
        foreach (int frames in (int[])[0, 3])
            for (int i = 0; i < scene.playerActors.Count; i++)
            {
                // Each pass makes as many changes as there are roles. With 0 frames the next
                // change comes before any update has run.
                Title.ChangeActor(1);
                driver.Frames(frames);
                // Assert.All accepts an empty list, so tools that are still loading do no harm; a
                // tool of an earlier role does.
                Assert.All(driver.Game.toolManager.toolObjectList,
                    tool => Assert.Contains(tool.toolConfig.toolId, scene.GetActivePlayerActor().defaultToolIDs));
            }
        driver.Press(Key.Enter);
        UntilTheRoundRuns();
        // Assert.Single returns the one element it finds, so this proves both that a single player
        // actor exists and that it is the one in play.
        Assert.Equal(driver.Player, Assert.Single(driver.Stage.FindAll<PlayerActor>()));
        // Inactive objects are counted too, so a tool of a previewed role that was merely hidden
        // would make the numbers differ.
        Assert.Equal(driver.Game.toolManager.toolObjectList.Count,
            driver.Stage.FindAll<ToolObjectBase>(includeInactive: true).Count());
        Assert.Empty(driver.Errors);
    }

    [Fact]
    public void The_player_group_shows_only_where_one_is_configured()
    {
        Assert.DoesNotContain("Community", driver.Texts);
        // The entry depends on an online parameter, so the game is started again with one. Only
        // the number is configured, hence no "Open page", and copying leaves the panel open.
        driver = GameDriver.AtTitle(services: new ServiceSettings { OnlineParameters = new() { ["qqgroupnumber"] = "42" } });
        driver.Seconds(1);
        driver.Click("Community");
        driver.WaitFor<CommonConfirmPanel>();
        driver.Click("Copy number");
        Assert.Equal("42", driver.Host.Clipboard);
        Assert.DoesNotContain("Open page", driver.Texts);
        Assert.NotNull(driver.Panel<CommonConfirmPanel>());
    }

    [Fact]
    public void The_menu_marks_a_waiting_task_reward_and_a_talent_that_the_coins_would_buy()
    {
        Assert.Equal((false, false), (driver.HasRedDot("Tasks"), driver.HasRedDot("Talents")));
        driver.Game.taskManager.TriggerTask(TaskEvents.Kills, 500);
        driver.Game.payManager.Charge(new PayData { count = 1000 });
        driver.Frames();
        Assert.Equal((true, true), (driver.HasRedDot("Tasks"), driver.HasRedDot("Talents")));

        // Paying out all 1000 coins removes the talent mark only. The task reward has not been
        // collected, so its mark stays.
        Assert.True(driver.Game.payManager.Pay(1000));
        driver.Frames();
        Assert.Equal((true, false), (driver.HasRedDot("Tasks"), driver.HasRedDot("Talents")));
    }

    /// <summary>
    /// Checks the role after the wait, so a click that missed fails here and not in a later step.
    /// </summary>
    private void Pick(int role)
    {
        driver.Click(driver.PixelOfRole(role));
        driver.Seconds(0.6f);
        Assert.Equal(role, Shown);
    }

    /// <summary>
    /// Waits half a second after each button, the last included, so that callers can assert
    /// straight away.
    /// </summary>
    private void Press(params GamepadButton[] buttons)
    {
        foreach (var button in buttons)
        {
            driver.Press(button);
            driver.Seconds(0.5f);
        }
    }

    /// <summary>
    /// The round data appears before the round is fully set up, so a few more frames pass before
    /// callers look at the player.
    /// </summary>
    private void UntilTheRoundRuns()
    {
        driver.Until(() => driver.Game.gameRoundData is not null);
        driver.Frames(3);
    }

    /// <summary>
    /// Anything a test took from the old game before this call still belongs to that game and has
    /// to be fetched again.
    /// </summary>
    private void Relaunch()
    {
        driver = driver.Relaunch();
        driver.Seconds(1);
    }
}
