namespace Quellmarsh.Lab;

/// <summary>A death, the offer of a revive, and the revive.</summary>
internal sealed class DiePanelPictures : Subject
{
    protected override void Take()
    {
        var game = AtTitle().StartRound(empty: false);
        game.StopLevelling();
        game.Seconds(8);
        game.KillPlayer();
        game.Seconds(1.7f);
        Shoot("DiePanel");
        game.Seconds(1.6f);
        Shoot("DiePanel-offer");
        game.Press(Key.Enter);
        game.Seconds(1.5f);
        Shoot("DiePanel-revive");
    }
}
