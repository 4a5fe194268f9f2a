using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Quellmarsh.Headless;

/// <summary>A time server on this machine alone, which keeps every asker waiting until it is told to answer.</summary>
public sealed class LoopbackTimeServer : IDisposable
{
    private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0)) { Client = { ReceiveTimeout = 60_000 } };

    public ServiceSettings Settings =>
        new() { TimeServers = [$"{IPAddress.Loopback}"], TimeServerPort = ((IPEndPoint)socket.Client.LocalEndPoint!).Port };

    /// <summary>Answers the game's query and lets it take effect. By default the machine's clock turns out to be right.</summary>
    public void Answer(GameDriver driver, DateTimeOffset? time = null)
    {
        Answer(time ?? driver.Host.Clock.UtcNow);
        NetworkTime.GetInstance().Query.Wait();
        driver.Frames();
    }

    /// <summary>Waits for one query, and answers it.</summary>
    public void Answer(DateTimeOffset time)
    {
        IPEndPoint? asker = null;
        byte[] packet = socket.Receive(ref asker);
        double seconds = (time.UtcDateTime - new DateTime(1900, 1, 1)).TotalSeconds;
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(40), (uint)seconds);
        socket.Send(packet, asker);
    }

    public void Dispose() => socket.Dispose();
}
