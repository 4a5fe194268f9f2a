namespace Quellmarsh.Lab;

/// <summary>The timed coins: the first offer, the wait, a later offer, and the end of the day's claims.</summary>
internal sealed class AdGiveMoneyPanelPictures : Subject
{
    protected override void Take()
    {
        var game = AtTitle();
        game.Open<AdGiveMoneyPanel>();
        Shoot("AdGiveMoneyPanel-first");

        game.Press(Key.Enter);
        game.Seconds(3.5f);
        Shoot("AdGiveMoneyPanel-waiting");

        SkipCoolDown();
        Shoot("AdGiveMoneyPanel-again");

        while (AdGiveMoneyController.canGet)
        {
            game.Press(Key.Enter);
            SkipCoolDown();
        }
        Shoot("AdGiveMoneyPanel-used-up");

        void SkipCoolDown()
        {
            game.Seconds(3);
            game.Host.Clock.Advance(AdGiveMoneyController.cdTime);
            AdGiveMoneyController.SetTimer();
            game.Seconds(0.5f);
        }
    }
}
