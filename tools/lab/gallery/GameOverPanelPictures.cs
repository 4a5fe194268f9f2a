/*
 * Photographs the result screen for a loss and then, in a new game, for a win. End plays briefly,
 * writes the wanted figures into the round and finishes it.
 */
namespace Quellmarsh.Lab;

/// <summary>The result of an early defeat, and that of a first win before and after the double bonus.</summary>
internal sealed class GameOverPanelPictures : Subject
{
    protected override void Take()
    {
        var game = AtTitle().StartRound(empty: false);
        End(game, success: false, seconds: 134, kills: 310, level: 9, coins: 17);
        Shoot("GameOverPanel-lost");

        game = AtTitle().StartRound(empty: false);
        MainPanelPictures.Equip(game);
        // Set before End, so that it is in force when the round finishes.
        game.Player.moneyUp = 1.2f;
        End(game, success: true, seconds: 600, kills: 4816, level: 35, coins: 112);
        Shoot("GameOverPanel-won");
        game.Click(MutilangManager.GetMuti("领取双倍奖励"));
        game.Seconds(0.6f);
        Shoot("GameOverPanel-doubled");
    }

    private static void End(GameDriver game, bool success, int seconds, int kills, int level, int coins)
    {
        game.Seconds(3);
        // The figures must be in place before GameOver is called. Levels count from 0, so 9 is
        // what the autoplay diary would call level 10.
        var round = game.Game.gameRoundData;
        (round.gameTime, round.killCount, round.gotMoneyCount, game.Player.level) = (seconds, kills, coins, level);
        game.Game.GameOver(success, null);
        game.WaitForResult();
        game.Seconds(0.5f);
    }
}
