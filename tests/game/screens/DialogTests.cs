/*
 * Checks CommonConfirmPanel: when its button actions run, and how it closes. xUnit builds the
 * class anew for each test, so both start from a fresh game that has reached SelectActorPanel. One
 * test follows a dialog that closes on a press, the other a dialog that stays open.
 */
namespace Quellmarsh.Game.Tests;

public class DialogTests
{
    private readonly GameDriver driver = GameDriver.AtTitle();

    public DialogTests() => driver.WaitFor<SelectActorPanel>();

    [Fact]
    public void A_button_closes_the_dialog_before_its_action_which_may_ask_the_next_question()
    {
        var dialog = driver.Open<CommonConfirmPanel>("Leave?");
        dialog.OpenButton(CommonConfirmPanel.ButtonType.RedButton1, "Leave", () =>
        {
            // The panel closes first because the action may show the same kind of panel again.
            Assert.False(dialog.IsOpen());
            driver.Game.uiManager.ShowUIPanel(nameof(CommonConfirmPanel), null, "Really?");
        });
        dialog.OpenButton(CommonConfirmPanel.ButtonType.BlueButton2, "Stay", null);
        Assert.Null(dialog.OpenButton((CommonConfirmPanel.ButtonType)4, "Grey", null));
        Assert.True(driver.FindControl("Stay").IsSelected);

        // With no close button this key does nothing. The arrow then moves from Stay to Leave,
        // whose action opens the next question.
        driver.Press(Key.Escape);
        driver.Press(Key.RightArrow);
        driver.Press(Key.Enter);
        Assert.NotSame(dialog, driver.WaitFor<CommonConfirmPanel>());
        Assert.Contains("Really?", driver.Texts);
    }

    [Fact]
    public void A_dialog_that_stays_open_forgets_its_old_actions_and_closes_by_cancel_with_its_close_button()
    {
        List<string> done = [];
        foreach (string question in new[] { "old", "new" })
            driver.Open<CommonConfirmPanel>(question, false)
                .OpenButton(CommonConfirmPanel.ButtonType.BlueButton1, "Yes", () => done.Add(question));
        // Both questions were shown before any press, so a leftover action would add "old" to the
        // list.
        driver.Frames();
        driver.Tap("Yes");

        driver.Panel<CommonConfirmPanel>()!.SetCloseButtonActive(true);
        driver.Press(GamepadButton.East);
        Assert.Null(driver.Panel<CommonConfirmPanel>());
        Assert.Equal(["new"], done);
    }
}
