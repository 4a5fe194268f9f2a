/*
 * Checks how UIManager opens and closes panels and who holds the focus meanwhile, along with the
 * selection frame and the mouse cursor. The constructor waits for SelectActorPanel, so each test
 * starts with that panel at the bottom. From there the tests open others, mostly SettingPanel, and
 * send keys, gamepad buttons and clicks through the driver.
 */
namespace Quellmarsh.Game.Tests;

public class PanelTests
{
    private readonly GameDriver driver = GameDriver.AtTitle();

    public PanelTests() => driver.WaitFor<SelectActorPanel>();

    private UIManager Panels => driver.Game.uiManager;

    [Fact]
    public void A_request_for_a_loading_panel_is_ignored_and_a_failed_load_is_tried_again()
    {
        List<string> shown = [];
        Panels.ShowUIPanel(nameof(CommonConfirmPanel), _ => shown.Add("first"), "One");
        // No frame has run since the first request, so the panel is still loading. This request is
        // dropped together with its callback, which is why "second" is missing from the list at
        // the end.
        Panels.ShowUIPanel(nameof(CommonConfirmPanel), _ => shown.Add("second"), "Two");
        driver.Seconds(0.3f);
        Assert.Contains("One", driver.Texts);

        for (int attempt = 1; attempt <= 2; attempt++)
        {
            Panels.ShowUIPanel("NoSuchPanel", _ => shown.Add("missing"));
            driver.Frames();
            // The second attempt has to log a second error, which shows that a failed load does
            // not leave the name marked as loading.
            Assert.Equal(attempt, driver.Errors.Count(error => error.Contains("NoSuchPanel")));
        }
        Assert.Equal(["first"], shown);
    }

    [Fact]
    public void Focus_stays_in_the_top_panel_and_returns_to_where_it_was()
    {
        var titleButton = driver.FindControl("Settings");
        driver.Click(titleButton);
        driver.WaitFor<SettingPanel>();
        driver.Open<SettingPanel>();
        driver.Press(Key.UpArrow);
        var languageRow = driver.FindControl("English");

        // Selects a button behind the open panel; within a frame the focus must be back on the
        // row.
        titleButton.Select();
        driver.Frames();
        Assert.True(languageRow.IsSelected);
        driver.Click(new Vector2(5, 5));
        Assert.True(languageRow.IsSelected);

        driver.Press(Key.Enter);
        driver.WaitFor<LanguageSelectPanel>();
        driver.Press(Key.Escape);
        Assert.True(languageRow.IsSelected);
        driver.Press(GamepadButton.East);
        driver.Seconds(0.3f);
        Assert.True(titleButton.IsSelected);

        // The bottom panel has to withstand the cancel key, since nothing lies beneath it.
        driver.Press(Key.Escape);
        Assert.NotNull(driver.Panel<SelectActorPanel>());
    }

    [Fact]
    public void The_cancel_key_closes_nothing_during_play_or_behind_the_busy_indicator()
    {
        driver.StartRound();
        driver.Open<SettingPanel>();
        // The two obstacles are tried one at a time: first the indicator alone, then
        // GameState.Gaming with the indicator off.
        Panels.loadingObj.SetActive(true);
        driver.Press(Key.Escape);
        Panels.loadingObj.SetActive(false);
        driver.Game.ChangeGameState(GameState.Gaming);
        driver.Press(Key.Escape);
        // Leaves a panel that is closing time to vanish, so that the assertion would notice it.
        driver.Seconds(0.5f);
        Assert.NotNull(driver.Panel<SettingPanel>());
    }

    [Fact]
    public void A_destroyed_panel_gives_the_focus_back()
    {
        driver.Click("Settings");
        driver.WaitFor<SettingPanel>();
        Panels.DestroyUI(nameof(SettingPanel));
        // Enter acts on whatever has the focus, so the panel opens again only if the focus went
        // back to the Settings button.
        driver.Press(Key.Enter);
        driver.WaitFor<SettingPanel>();
    }

    [Fact]
    public void The_frame_glides_within_a_panel_and_shows_only_for_keys_and_gamepads()
    {
        driver.Open<SettingPanel>();
        var frame = Panels.selectFrame!;
        Assert.False(frame.render.Active);

        driver.Game.ChangeGameState(GameState.Pause);
        driver.Press(GamepadButton.DpadDown);
        var target = driver.Stage.Ui.Selected!.Widget;
        Assert.True(frame.render.ActiveInHierarchy);
        // Right after the press the frame is still on its way down, so its centre lies higher than
        // the target's; a quarter of a second later both bounds are equal, even though the game is
        // paused.
        Assert.True(frame.Widget.Bounds.Center.Y > target.Bounds.Center.Y + 10);
        driver.Seconds(0.25f);
        Assert.Equal(target.Bounds, frame.Widget.Bounds);

        driver.Click(new Vector2(5, 5), pointer: 0);
        Assert.False(frame.render.Active);
    }

    [Theory]
    [InlineData(Platform.Linux)]
    [InlineData(Platform.Windows)]
    [InlineData(Platform.MacOS)]
    public void A_mouse_player_has_a_cursor_exactly_while_a_panel_is_open(Platform platform)
    {
        var player = GameDriver.AtTitle(new HeadlessHost { Platform = platform, InsideEditor = false });
        var display = player.Host.Display;
        player.WaitFor<SelectActorPanel>().RealClose(true);
        Assert.Equal(CursorMode.Locked, display.Cursor);
        player.Open<SettingPanel>();
        Assert.Equal(CursorMode.Confined, display.Cursor);
        // A key press hands control to the keyboard, so the cursor is locked again although the
        // panel stays open.
        player.Press(Key.DownArrow);
        Assert.Equal(CursorMode.Locked, display.Cursor);
    }
}
