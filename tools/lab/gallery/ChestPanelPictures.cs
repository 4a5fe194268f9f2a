/*
 * Opens one chest and photographs it by timing alone, so each wait builds on those before it.
 */
namespace Quellmarsh.Lab;

/// <summary>A chest of the best quality, from its fall to its result.</summary>
internal sealed class ChestPanelPictures : Subject
{
    protected override void Take()
    {
        var game = AtTitle().StartRound(empty: false);
        game.StopLevelling();
        game.Seconds(8);
        game.OpenChest(quality: 3);
        game.Seconds(1);
        Shoot("ChestPanel-rattling");
        game.Seconds(1.5f);
        for (int quality = 0; quality < 4; quality++)
        {
            Shoot($"ChestPanel-quality{quality}");
            // The pictures fall 2.5, 5.25, 8 and 10.75 seconds after opening; the last adds no
            // wait, so Escape follows directly.
            game.Seconds(quality < 3 ? 2.75f : 0);
        }
        game.Press(Key.Escape);
        game.Seconds(0.55f);
        Shoot("ChestPanel-result");
    }
}
