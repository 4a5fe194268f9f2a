/*
 * Checks the network clock against a small UDP server on this machine that answers as each test
 * dictates. The constructor brings the game to its title with the first query still open, so a
 * test may answer it at once or start another with InitTime. Answer serves a fixed list of
 * replies, waits for the query and runs frames so that the game takes in the result. The calendar
 * tests need no replies.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Quellmarsh.Game.Tests;

public sealed class NetworkTimeTests : IDisposable
{
    private static readonly DateTime ServerUtc = new(2027, 5, 6, 15, 59, 0, 500);
    private static readonly DateTime ServerLocal = ServerUtc.AddHours(8);

    private const int LongestDatagram = 65_507;

    /// <summary>
    /// Port 0 lets the system pick a free port, which the constructor then passes to the game.
    /// </summary>
    private readonly UdpClient server = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly GameDriver driver;
    private int syncs;

    // The game reaches its title while the server has not yet said a word.
    public NetworkTimeTests()
    {
        var clock = new ManualClock { Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(8), "", "") };
        // A request that doesn't come makes the blocking receive in Answer throw after ten seconds
        // instead of hanging the run.
        server.Client.ReceiveTimeout = 10_000;
        int port = ((IPEndPoint)server.Client.LocalEndPoint!).Port;
        driver = GameDriver.AtTitle(
            new HeadlessHost { InsideEditor = true, Clock = clock },
            services: new ServiceSettings { TimeServers = ["127.0.0.1", "localhost"], TimeServerPort = port });
        driver.Game.OnNetworkTimeSynced += () => syncs++;
        // Frames no longer move the clock, so times can be compared exactly and change just by
        // Advance.
        driver.FrameSeconds = 0;
    }

    private static NetworkTime Clock => NetworkTime.GetInstance();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task The_clock_runs_on_from_the_servers_time_in_the_local_zone()
    {
        Assert.Equal(App.LocalNow, Clock.GetCurrentTime());
        await Answer(SoundReply());
        driver.Host.Clock.Advance(30);
        // The server's 15:59:00.5 is 23:59:00.5 in the zone eight hours ahead, and 30 seconds more
        // stay within that day. Its midnight is therefore 16:00 UTC on the day before.
        Assert.Equal((ServerLocal.AddSeconds(30), 1), (Clock.GetCurrentTime(), syncs));
        Assert.Equal(new DateTime(2027, 5, 7), Clock.GetDay(1));
        Assert.Equal(new DateTimeOffset(2027, 5, 5, 16, 0, 0, default).ToUnixTimeSeconds(), Clock.GetTodayZeroTime());
    }

    [Fact]
    public async Task Bad_replies_are_failures_which_go_to_the_fallback_and_never_undo_a_correction()
    {
        // Both names in TimeServers lead to the same socket, so the first reply goes to the main
        // server and the second to the fallback.
        byte[] cutShort = SoundReply()[..47], timeless = new byte[48];
        await Answer(cutShort, timeless);
        Assert.Equal((App.LocalNow, false), (Clock.GetCurrentTime(), Clock.isInitNetworkTime));

        Clock.InitTime();
        await Answer(timeless, SoundReply());
        Clock.InitTime();
        await Answer(cutShort, timeless);
        Assert.Equal((ServerLocal, 1), (Clock.GetCurrentTime(), syncs));
    }

    [Theory]
    [InlineData("2026-03-04", false)]
    [InlineData("2026-03-07", true)]
    [InlineData("2026-10-01", true)]
    [InlineData("2027-12-31", false)]
    [InlineData("2031-03-04", true)]
    public void Weekends_holidays_and_unlisted_days_are_rest_days(string day, bool rest)
    {
        // Four o'clock UTC is noon in the test's zone, so the local date is the one given.
        driver.Host.Clock.UtcNow = DateTimeOffset.Parse($"{day}T04:00Z");
        Assert.Equal(rest, Clock.IsHoliday());
    }

    [Fact]
    public void The_first_entry_of_a_day_holds_and_reading_again_changes_nothing()
    {
        var calendar = new HolidayCalendar();
        var table = new TextAsset("""{ "data": { "list": [ {"date":20270506,"workday":2}, {"date":20270506,"workday":1} ] } }""");
        calendar.Read(table);
        // The second reading offers 3 in place of the first entry's 2, yet the earlier answer must
        // stand. A day that isn't listed gives null, not false.
        calendar.Read(new TextAsset(table.Text.Replace(":2}", ":3}")));
        Assert.Equal([true, null], new[] { new DateTime(2027, 5, 6), new DateTime(2027, 5, 7) }.Select(calendar.IsRestDay));
    }

    [Fact]
    public async Task Mutated_replies_give_a_time_or_a_failure_and_never_hold_the_game()
    {
        Task<UdpReceiveResult>? asked = null;
        foreach (byte[] reply in Mutations.OfBytes(SoundReply(), count: 40, seed: 3))
        {
            Clock.InitTime();
            var query = Clock.Query;
            // A receive still waiting when the query ends is kept for the next pass, since a
            // second one beside it could lose the request to the first.
            while (await Task.WhenAny(query, asked ??= server.ReceiveAsync()) == asked)
            {
                var asker = (await asked).RemoteEndPoint;
                server.Send(reply[..Math.Min(reply.Length, LongestDatagram)], asker);
                asked = null;
            }
            await query;
            driver.Frames();
            Assert.InRange(Clock.GetCurrentTime().Year, 1900, 2137);
        }
    }

    private static byte[] SoundReply()
    {
        var reply = new byte[48];
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40), (uint)(ServerUtc - new DateTime(1900, 1, 1)).TotalSeconds);
        // The fraction counts in units of 1 / 2^32 second, so 2^31 is the half second in ServerUtc
        // that the cast above cuts off.
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(44), 1u << 31);
        return reply;
    }

    private async Task Answer(params byte[][] replies)
    {
        foreach (byte[] reply in replies)
        {
            IPEndPoint? asker = null;
            Assert.Equal([0x1B, .. new byte[47]], server.Receive(ref asker));
            server.Send(reply, asker);
        }
        await Clock.Query;
        driver.Frames();
    }
}
