namespace Quellmarsh.Lab;

/// <summary>
/// Looks after the monkey: an exception, a balance below zero, a round that runs under a screen or stands still under none, or a
/// screen that no legal input leaves is a fault.
/// </summary>
public sealed class Watch
{
    /// <summary>Seconds in one place after which the monkey tries the ways out, one by one.</summary>
    public const double Patience = 600;

    /// <summary>Seconds that a round may stand still with nothing over it, as while a curtain falls.</summary>
    private const double StillRound = 60;

    private static readonly Action<Driver>[] Exits =
    [
        hands => hands.Press(Key.Escape),
        hands => hands.Press(GamepadButton.East),
        hands => hands.Press(GamepadButton.Start),
        hands => hands.Press(Key.Enter),
        hands => hands.Press(GamepadButton.South),
    ];

    private string place = "";
    private double arrived;
    private (float GameTime, double Since) round;

    public HashSet<string> Places { get; } = [];

    /// <summary>Raised when the monkey reaches a place for the first time.</summary>
    public event Action<string>? Discovered;

    /// <summary>The fault, if there is one now.</summary>
    public string? Check(GameDriver driver, double now)
    {
        if (driver.Exceptions.Count > 0) return $"An exception: {driver.Exceptions[0]}";
        if (Balance(driver.Game).FirstOrDefault(entry => entry.Count < 0) is { Name: not null } debt)
            return $"{debt.Name} stands at {debt.Count}.";
        if (RoundStandsStill(driver, now)) return $"The round has stood still for {StillRound} s, with nothing over it.";

        string here = Place(driver);
        if (driver.Game.currentGameState == GameState.Gaming && here != "Gaming") return $"The round runs under {here}.";
        if (here != place) (place, arrived) = (here, now);
        if (Places.Add(here)) Discovered?.Invoke(here);
        if (now - arrived < Patience) return null;
        if (Leaves(driver)) return null;
        return $"No legal input leaves {here}. Shown: {string.Join(" | ", driver.Texts)}";
    }

    /// <summary>Where the player is: the game's state, the screen that has the focus, and an advertisement over both.</summary>
    public static string Place(GameDriver driver)
    {
        var game = driver.Game;
        var top = game.uiManager.currentSelectablePanel;
        string screen = top.Exists() && top.IsOpen() ? top.GetType().Name : "";
        return $"{game.currentGameState} {screen}{(driver.Publisher.ShowsCard ? " under an advertisement" : "")}".TrimEnd();
    }

    private static IEnumerable<(string Name, long Count)> Balance(GameManager game) =>
        game.usefulAssets.itemMessageConfig.list.Select(item => (item.name, (long)game.itemManager.GetItemCount(item.name)))
            .Append(("coins", game.payManager.GetMoneyCount()));

    private bool RoundStandsStill(GameDriver driver, double now)
    {
        var game = driver.Game;
        bool free = game.currentGameState == GameState.Gaming && game.gameRoundData is not null && Place(driver) == "Gaming"
            && game.uiManager.GetUIPanel<LoadPanel>(nameof(LoadPanel)) is null;
        if (!free || game.gameRoundData!.gameTime != round.GameTime)
        {
            round = (free ? game.gameRoundData!.gameTime : float.NaN, now);
            return false;
        }
        return now - round.Since > StillRound;
    }

    /// <summary>Tries each key and button that leaves a screen, then each control in sight.</summary>
    private bool Leaves(GameDriver driver)
    {
        foreach (var exit in Exits)
        {
            exit(driver);
            driver.Seconds(3);
            if (Place(driver) != place) return true;
        }
        foreach (var control in Monkey.InReach(driver).Take(40).ToList())
        {
            // An earlier click may have covered it.
            if (!Monkey.InReach(driver).Contains(control)) continue;
            driver.Click(control);
            driver.Seconds(3);
            if (Place(driver) != place) return true;
        }
        return false;
    }
}
