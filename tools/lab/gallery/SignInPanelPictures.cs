/*
 * Plays the sign-in through on one game and a local time server. The panel is first opened and
 * tried before the server answers, then once a day until the last reward. The host's clock moves
 * the days on, so no real waiting is needed.
 */
namespace Quellmarsh.Lab;

/// <summary>A week of the sign-in, from a first visit without network time to the role on the last day.</summary>
internal sealed class SignInPanelPictures : Subject
{
    protected override void Take()
    {
        using var time = new LoopbackTimeServer();
        var game = AtTitle(services: time.Settings);
        game.Open<SignInPanel>();
        game.Press(Key.Enter);
        game.Seconds(0.5f);
        time.Answer(game);
        Shoot("SignInPanel-offline");
        game.Press(Key.Escape);
        game.Seconds(3);
        Shoot("SignInPanel-red-dots");

        for (int day = 1; day <= SignInPanel.SaveClass.Days; day++)
        {
            // The fourth and the last day are photographed; the others are only collected, to get
            // there.
            bool shown = day is 4 or SignInPanel.SaveClass.Days;
            game.Open<SignInPanel>();
            if (shown) Shoot($"SignInPanel-day-{day}");
            game.Press(Key.Enter);
            game.WaitFor<CommonConfirmPanel>();
            if (shown) Shoot($"SignInPanel-day-{day}-offer");
            game.Press(Key.Enter);
            game.Seconds(4);
            // Also runs after the last day, so the final picture shows the panel on the day after
            // the week.
            game.Host.Clock.Advance(TimeSpan.SecondsPerDay);
        }
        game.Open<SignInPanel>();
        Shoot("SignInPanel-complete");
    }
}
