/*
 * Restarts from the title and shoots twice: 0.45 seconds in, and as soon as the driver's Game is
 * another object than the one that was restarted.
 */
namespace Quellmarsh.Lab;

/// <summary>The curtain of a restart.</summary>
internal sealed class LoadPanelPictures : Subject
{
    protected override void Take()
    {
        var game = AtTitle();
        game.Seconds(1);
        var before = game.Game;
        before.Restart();
        game.Seconds(0.45f);
        Shoot("LoadPanel-closing");
        game.Until(() => game.Game != before);
        Shoot("LoadPanel-closed");
    }
}
