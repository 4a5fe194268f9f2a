/*
 * Checks what the end of a round records, pays and shows. The rounds are ended through End or
 * GameOver, and Coins and FirstLayer are then read from the game that the driver currently runs,
 * so they follow whenever a test replaces the driver. WatchedStore stands beneath the default
 * driver as its preferences: it keeps a copy after each write and can refuse transactions.
 * Starting a new driver on such a copy, or on the store itself, shows what would survive a kill.
 */
namespace Quellmarsh.Game.Tests;

public class ResultTests
{
    private readonly WatchedStore store = new();
    private GameDriver driver;

    public ResultTests() => driver = GameDriver.AtTitle(new HeadlessHost { InsideEditor = true, Preferences = store });

    private long Coins => driver.Game.payManager.GetMoneyCount();
    private LevelSaveDataManager Records => driver.Game.levelSaveDataManager;
    private LevelSaveData FirstLayer => Records.GetLevelSaveData(Records.SelectedMap.nameKey, "layerPlain");

    [Fact]
    public void A_defeat_shows_and_pays_each_part_and_is_reported()
    {
        var calls = new List<string>();
        driver.Analytics.Called += call => calls.Add($"{call}");
        driver.StartRound();
        var (round, player) = (driver.Game.gameRoundData, driver.Player);
        (round.gameTime, round.killCount, round.gotMoneyCount, player.level, player.moneyUp) = (59.6f, 500, 10, 10, 1.25f);
        End(success: false);

        string[] rows = ["One-Eyed Ren", "01:00 (+17 Coins)", "500 (+30 Coins)", "11 (+30 Coins)", "10 (+25% bonus Coins)", "90"];
        Assert.All(rows, row => Assert.Contains(row, driver.Texts));
        Assert.Equal((90, 1, false), (Coins, FirstLayer.playCount, FirstLayer.isPass));
        Assert.Single(calls, call => call.Contains("  layerPlain/die/59"));
        Assert.Empty(driver.MissingTexts);
    }

    [Fact]
    public void Each_role_is_paid_for_its_first_win_and_only_the_first_win_of_all_selects_the_next_layer()
    {
        var interstitials = new List<bool>();
        // A role's first win pays 500 and a later one 200, even if another role has already passed
        // the layer. The selection moves to layer index 1 after the very first win and not after
        // the others.
        foreach (var (role, pay, selected) in new[] { (1, 500, 1), (1, 200, 0), (3, 500, 0), (3, 200, 0) })
        {
            long before = Coins;
            // A time of 0 removes the pay for time, so the difference in coins is the pay for the
            // win.
            driver.StartRound(role: role).Game.gameRoundData.gameTime = 0;
            driver.Game.GameOver(true, null);
            driver.WaitFor<GameOverPanel>();
            interstitials.Add(driver.Publisher.ShowsCard);
            driver.WaitForResult();
            Assert.Contains(driver.Texts, text => text.EndsWith("Layer 1"));
            driver.Tap("Back to camp");
            driver.WaitFor<SelectActorPanel>();
            Assert.Equal((pay, selected), (Coins - before, Records.SelectedLayer.index));
        }
        Assert.Equal([true, false, false, true], interstitials);
        Assert.Equal((4, 4, 2), (FirstLayer.playCount, FirstLayer.passCount, FirstLayer.GetActorMessageInLevel(3).passCount));
    }

    [Fact]
    public void The_double_bonus_is_paid_once_and_may_bring_a_role_within_reach()
    {
        driver.StartRound().Game.gameRoundData.gameTime = 0;
        End(success: true);
        Assert.DoesNotContain("New heroes within reach of your Coins: 1", driver.Texts);
        Assert.Contains(driver.Texts, text => text.StartsWith("Talents that you can afford", StringComparison.Ordinal));
        // The spot is taken while the button can still be found, so that the later click lands
        // where it was.
        var button = driver.PixelOf(driver.FindControl("Double bonus"));
        driver.Press(GamepadButton.DpadLeft);
        driver.Press(GamepadButton.South);
        driver.Frames(2);
        Assert.Same(driver.FindControl("Back to camp"), driver.Stage.Ui.Selected);
        Assert.Contains("New heroes within reach of your Coins: 1", driver.Texts);

        driver.Click(button);
        driver.Seconds(0.5f);
        // The win paid 500 and the bonus added 1000. A second payment through the click would push
        // the total beyond 1500.
        Assert.Equal(1500, Coins);
    }

    [Theory]
    [InlineData("subscription")]
    [InlineData("purchasing")]
    public void Other_channels_have_no_double_bonus(string channel)
    {
        driver = GameDriver.AtTitle(channel: channel).StartRound();
        End(success: true);
        Assert.DoesNotContain("Double bonus", driver.Texts);
    }

    [Fact]
    public void A_kill_after_any_write_leaves_the_win_and_its_pay_or_neither()
    {
        driver.StartRound();
        // Forgets the writes made up to the start of the round, so that the moments left all
        // belong to its end.
        store.Moments.Clear();
        End(success: true);
        Assert.NotEmpty(store.Moments);
        foreach (var moment in store.Moments)
        {
            driver = GameDriver.AtTitle(new HeadlessHost { InsideEditor = true, Preferences = moment });
            // The store began without coins, so having some means that the win was paid. Pass and
            // pay must be both there or both missing in each copy; the check after the loop makes
            // sure that the last copy has the win.
            Assert.Equal(FirstLayer.isPass, Coins > 0);
        }
        Assert.True(FirstLayer.isPass);
    }

    [Fact]
    public void A_refused_transaction_costs_neither_the_result_nor_the_pay()
    {
        driver.StartRound();
        store.RefusesTransactions = true;
        End(success: true);
        // The new game reads the same store, so the win and the pay must really have been written
        // and not just held in memory by the old game.
        driver = GameDriver.AtTitle(new HeadlessHost { InsideEditor = true, Preferences = store });
        Assert.True(FirstLayer.isPass && Coins >= 500);
    }

    private void End(bool success)
    {
        driver.Game.GameOver(success, null);
        driver.WaitForResult();
    }

    /// <summary>Keeps a copy of what a kill would have left after each write.</summary>
    private sealed class WatchedStore : IPreferences
    {
        private readonly MemoryPreferences inner = new();
        private bool inTransaction;

        /// <summary>
        /// The interface asks for this event. The empty accessors accept handlers without keeping
        /// them, and nothing here raises it.
        /// </summary>
        public event Action? WriteFailed { add { } remove { } }

        public List<MemoryPreferences> Moments { get; } = [];
        public bool RefusesTransactions { get; set; }
        public bool WasSetAside => false;
        public IReadOnlyCollection<string> Keys => inner.Keys;

        public string? Get(string key) => inner.Get(key);

        public void Delete(string key) => inner.Delete(key);

        public void Set(string key, string value)
        {
            inner.Set(key, value);
            if (!inTransaction) Remember();
        }

        /// <summary>
        /// Writes inside a transaction leave no copies of their own; one copy follows when all the
        /// changes are in. A refusal is thrown after the changes have run, from within the inner
        /// store's transaction.
        /// </summary>
        public void Transact(Action changes) => inner.Transact(() =>
        {
            inTransaction = true;
            changes();
            inTransaction = false;
            if (RefusesTransactions) throw new IOException("The disk is full.");
            Remember();
        });

        private void Remember()
        {
            // Copies key by key into a new store, so later writes do not alter the moment.
            Moments.Add(new MemoryPreferences());
            foreach (string key in Keys) Moments[^1].Set(key, Get(key)!);
        }
    }
}
