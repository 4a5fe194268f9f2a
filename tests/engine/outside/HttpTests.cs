/*
 * Sends requests to a loopback server to check how Http delivers answers and failures. The
 * callback form hands its reply over in a later frame, tied to an owner; the awaited form returns
 * the reply itself.
 */
namespace Quellmarsh.Engine.Tests;

public sealed class HttpTests : IDisposable
{
    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void An_answer_comes_in_a_later_frame_and_only_to_an_owner_that_still_exists()
    {
        var driver = Bare.Stage();
        Behaviour staying = driver.Stage.Create("staying").Widget, leaving = driver.Stage.Create("leaving").Widget;
        // The leading byte order mark must be gone from the reply's text.
        string address = server.Serve("/text", "\uFEFF沼");
        var heard = new List<string>();
        Http.Get(staying, address, 100, reply => heard.Add(reply.Text));
        Http.Get(leaving, address, 100, _ => heard.Add("too late"));
        // The owner goes after asking but before any frame could deliver, so its callback must
        // stay silent.
        leaving.Object.Destroy();
        Assert.Empty(heard);

        driver.FinishErrands();
        Assert.Equal(["沼"], heard);
    }

    [Fact]
    public async Task Whatever_goes_wrong_is_an_error_without_a_body()
    {
        var gone = new LoopbackServer();
        gone.Dispose();
        string[] addresses =
            [server.Serve("/large", new byte[101]), server.Serve("/broken", "oops", 500), gone.Address, "file:///etc/hosts", ""];
        // The last request waits for a task that never completes and can only end by its 50 ms
        // patience. Among the others, 101 bytes exceed the limit of 100 by just one.
        var replies = await Task.WhenAll([
            .. addresses.Select(address => Http.Get(address, 100, Http.UsualPatience)),
            Http.Get(server.Serve("/silent", new TaskCompletionSource<byte[]>().Task), 100, TimeSpan.FromMilliseconds(50)),
        ]);
        Assert.All(replies, reply => Assert.True(reply is { Error: not null, Body: [] }));
    }
}
