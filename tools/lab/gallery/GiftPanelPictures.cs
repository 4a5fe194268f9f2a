/*
 * Drives the gift code panel against a local server whose answer is held back by a task, so the
 * waiting state lasts until the picture is taken.
 */
namespace Quellmarsh.Lab;

/// <summary>The gift codes: empty, waiting for the server, failed, and redeemed.</summary>
internal sealed class GiftPanelPictures : Subject
{
    protected override void Take()
    {
        // Started before the game, whose settings need its address.
        using var server = new LoopbackServer();
        var answer = new TaskCompletionSource<byte[]>();
        server.Serve("/api/querypromotecodebycode/", answer.Task, status: 503);
        var game = AtTitle(services: new ServiceSettings { GiftCodeServer = server.Address });
        game.Open<GiftPanel>();
        Shoot("GiftPanel");

        game.Type("QUELL");
        game.Press(Key.Enter);
        game.Seconds(0.3f);
        Shoot("GiftPanel-asking");

        // Releases the held request, which ends with status 503 and an empty body.
        answer.SetResult([]);
        game.FinishErrands();
        game.Seconds(0.5f);
        Shoot("GiftPanel-failed");

        game.Seconds(3);
        game.Type("MARSH");
        game.Press(Key.Enter);
        game.Seconds(1.1f);
        Shoot("GiftPanel-redeemed");
    }
}
