/*
 * Queues text toasts and checks when each appears, by reading the labels below the toast panel in
 * their order at chosen moments.
 */
namespace Quellmarsh.Game.Tests;

public class ToastTests
{
    private readonly GameDriver driver = GameDriver.AtTitle();

    private TextTipPanel Toasts => driver.Panel<TextTipPanel>()!;
    private string[] Lines => [.. Toasts.Object.FindBelow<Label>().Select(label => label.Text)];

    [Fact]
    public void Toasts_come_one_at_a_time_and_one_waits_for_its_picture()
    {
        Show("a");
        Show("b", "ui/icons/gear");
        Show("c");
        driver.Seconds(0.5f);
        Assert.Equal(["a"], Lines);
        driver.Seconds(0.8f);
        // "b" waits for its picture, so "c" overtakes it.
        Assert.Equal(["a", "c", "b"], Lines);

        driver.Seconds(3);
        Show("d");
        Assert.Equal(["d"], Lines);
        Assert.Single(Toasts.Object.FindBelow<Image>());
    }

    [Fact]
    public void A_backlog_drains_two_at_a_time()
    {
        // Two show at once and two more are there after 0.7 seconds, whereas a short queue brings
        // a single toast at first.
        for (int i = 0; i < 12; i++) Show($"{i}");
        Assert.Equal(["0", "1"], Lines);
        driver.Seconds(0.7f);
        Assert.Equal(["0", "1", "2", "3"], Lines);
    }

    [Fact]
    public void In_a_pause_a_toast_fades_and_makes_room_although_it_is_not_yet_handed_back()
    {
        driver.Game.ChangeGameState(GameState.Pause);
        Show("first");
        driver.Seconds(1);
        // Remembers where the first toast came to rest. The second must settle there, although the
        // label of the first is still below the panel and merely no longer visible.
        float place = driver.FindLabel("first").Position.Y;
        driver.Seconds(1.2f);
        Show("second");
        driver.Seconds(1);

        Assert.Equal(["first", "second"], Lines);
        Assert.DoesNotContain("first", driver.Texts);
        Assert.Equal(place, driver.FindLabel("second").Position.Y, 0.5f);
    }

    private void Show(params object[] args) => driver.Game.uiManager.ShowUIPanel(nameof(TextTipPanel), null, args);
}
