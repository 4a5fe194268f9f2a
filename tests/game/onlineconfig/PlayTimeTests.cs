/*
 * Tests the identity check that limits when minors may play. Numbers are first tried directly on
 * Anti_Addiction, then typed into the running game through Identify, stored sealed in the
 * preferences and read back at the next start. The shared Clock decides both the player's age and
 * whether the hour is open, so a test that needs a certain hour sets it itself.
 */
namespace Quellmarsh.Game.Tests;

public sealed class PlayTimeTests : OnlineTests
{
    private const string IdKey = "防沉迷_身份认证";

    /// <summary>
    /// Must precede the first launch, which is when the game receives the site's settings.
    /// </summary>
    public PlayTimeTests() => Site.ChecksPlayTime();

    /// <summary>
    /// The fifth and sixth numbers carry a correct check character, so they fail by region 19 and
    /// by month 13 alone. The fourth differs from the first in just that character, 1 for X.
    /// Fifteen digits hold a two-digit year of the 1900s: 000229 is refused because 1900 had no 29
    /// February, though 2000 did. An X is refused in the short form, as is a length of sixteen.
    /// </summary>
    [Theory]
    [InlineData("11010519491231002X", true)]
    [InlineData("11010519491231002x", true)]
    [InlineData("110105491231002", true)]
    [InlineData("110105194912310021", false)]
    [InlineData("190105194912310024", false)]
    [InlineData("110105194913310021", false)]
    [InlineData("110105000229002", false)]
    [InlineData("11010549123100X", false)]
    [InlineData("1101051949123100", false)]
    public void Numbers_need_a_region_a_date_and_their_check_character(string id, bool valid) =>
        Assert.Equal(valid, Anti_Addiction.CheckIdCard(id));

    // The clock stands at 4 March 2026, and years have 365 days.
    [Theory]
    [InlineData("110105491231002", false)]
    [InlineData("110105200803080016", false)]
    [InlineData("110105200803090011", true)]
    public void Only_a_minor_is_kept_out_now_and_at_the_next_start(string id, bool blocked)
    {
        // From 8 March 2008 to 4 March 2026 there are 6570 days, exactly 18 times 365, so that
        // player counts as an adult four days before the birthday. One born a day later has 6569
        // and is a minor.
        Visit().Identify(id);
        Assert.Equal(blocked, Shows<Anti_AddictionPanel>());
        Assert.Equal((blocked, blocked), (Visit().Texts.Contains("Time for a break"), Shows<Anti_AddictionPanel>()));
    }

    [Fact]
    public void Mutated_typed_numbers_are_checked_like_any_other_and_never_stop_the_game()
    {
        foreach (byte[] typed in Mutations.OfBytes(System.Text.Encoding.UTF8.GetBytes(OnlineSite.MinorId), count: 12, seed: 6))
        {
            string id = System.Text.Encoding.UTF8.GetString(typed);
            Visit().Identify(id);
            Assert.Equal(Anti_Addiction.CheckIdCard(id), Anti_Addiction.GetId() == id);
            // A number accepted in this round would otherwise still be there at the next visit.
            Driver.Host.Preferences.Delete(IdKey);
        }
    }

    [Fact]
    public void The_number_is_stored_sealed_and_one_that_cannot_be_opened_counts_as_none()
    {
        Visit().Identify(OnlineSite.AdultId);
        var store = Driver.Host.Preferences;
        string stored = store.Get(IdKey)!, keyFile = Path.Combine(LocalFileStorePath.OnlineConfigRootPath, "identity.key");
        // Latin1 turns each byte into one character, so digits left readable inside the sealed
        // bytes would be found.
        string decoded = System.Text.Encoding.Latin1.GetString(Convert.FromBase64String(stored));
        string[] traces = [stored, decoded, .. Driver.Logged.Select(entry => entry.Message)];
        Assert.DoesNotContain(traces, trace => trace.Contains("19491231"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keyFile));

        // The third forgery swaps four characters at a multiple of four, so it is still Base64 of
        // the same length and has to be refused for its content.
        foreach (string forged in new[] { OnlineSite.AdultId, "", $"{stored[..20]}AAAA{stored[24..]}" })
        {
            store.Set(IdKey, forged);
            Assert.Null(Anti_Addiction.GetId());
        }
        store.Set(IdKey, stored);
        File.WriteAllText(keyFile, "torn");
        Visit().Identify(OnlineSite.AdultId);
        Assert.Equal(OnlineSite.AdultId, Anti_Addiction.GetId());
    }

    [Fact]
    public void A_gamepad_types_on_the_keypad_and_each_refusal_is_a_toast_of_its_own()
    {
        Visit().Press(GamepadButton.South);
        foreach (var button in new[] { GamepadButton.DpadRight, GamepadButton.South, GamepadButton.South }) Driver.Press(button);
        Assert.Contains(Driver.Texts, text => text is [var a, var b] && a == b && char.IsDigit(a));

        int Toasts() => Driver.Texts.Count(text => text.Contains("not valid"));
        for (int i = 0; i < 2; i++)
        {
            Driver.Click("Submit");
            Driver.Seconds(0.8f);
        }
        // The toasts start about 0.8 seconds apart, so after 1.6 seconds both are visible and
        // after 2.4 just the second.
        Assert.Equal(2, Toasts());
        Driver.Seconds(0.8f);
        Assert.Equal((1, null), (Toasts(), Driver.Host.Preferences.Get(IdKey)));
    }

    [Fact]
    public void A_minors_hour_ends_in_mid_round_even_if_the_site_has_gone_down_since()
    {
        // A Saturday, thirty seconds before the hour closes; on the clock's usual Wednesday the
        // minor would be shut out at once.
        Clock.UtcNow = DateTimeOffset.Parse("2026-03-07T20:59:30Z");
        Visit().Identify(OnlineSite.MinorId);
        Site.Server.Serve("/version", "", status: 503);
        Restart();
        Driver.StartRound();
        Driver.Until(() => Shows<Anti_AddictionPanel>(), within: 40);
        Assert.InRange(App.LocalNow.TimeOfDay, new TimeSpan(21, 0, 0), new TimeSpan(21, 0, 10));

        var place = Driver.Player.Position;
        Driver.Host.Devices.Keyboard.Set(Key.D, true);
        Driver.Press(Key.Escape);
        Driver.Press(GamepadButton.Start);
        Driver.Seconds(1);
        // With D held down, an unchanged position shows that neither Escape nor Start resumed the
        // round.
        Assert.Equal((place, GameState.Pause), (Driver.Player.Position, Driver.Game.currentGameState));
        Driver.Press(Key.Enter);
        Assert.True(Driver.Host.HasQuit);
    }

    /// <summary>
    /// The hour opens at 20:00 sharp. 30 September 2026 is a Wednesday but the eve of a holiday,
    /// and 7 March 2031 is a Friday, open as the eve of a weekend, while the Thursday before is
    /// not.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04T20:00Z", false)]
    [InlineData("2026-03-07T19:59Z", false)]
    [InlineData("2026-03-07T20:00Z", true)]
    [InlineData("2026-09-30T20:59Z", true)]
    [InlineData("2031-03-06T20:30Z", false)]
    [InlineData("2031-03-07T20:30Z", true)]
    public void The_hour_is_that_of_a_rest_day_its_eve_or_an_unlisted_weekend(string now, bool allowed)
    {
        Visit();
        Clock.UtcNow = DateTimeOffset.Parse(now);
        Assert.Equal(allowed, Anti_Addiction.IsInRightTime());
    }
}
