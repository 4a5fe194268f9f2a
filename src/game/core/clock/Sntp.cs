/*
 * Ask tries the hosts in order and returns the first usable answer. Exchange sends one UDP request
 * and waits for one reply, which Read checks and converts. Failures are collected by host and end
 * in a single IOException, the type that NetworkClock catches.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Quellmarsh.Game;

/// <summary>Asks time servers for the time.</summary>
public static class Sntp
{
    private const int PacketLength = 48;
    private const int TransmitTimestampAt = 40;

    /// <summary>No leap warning, version 3, from a client.</summary>
    private const byte RequestHeader = 0x1B;

    /// <summary>
    /// Covers sending and receiving for one host, but not the name lookup, so two silent hosts take
    /// about ten seconds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);
    private static readonly DateTimeOffset Epoch = new(1900, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The time of the first of the hosts that gives one.</summary>
    /// <exception cref="IOException">None did; the message says what went wrong with each.</exception>
    public static async Task<DateTimeOffset> Ask(IEnumerable<string> hosts, int port)
    {
        var failures = new List<string>();
        foreach (string host in hosts)
        {
            try
            {
                // Awaited here, since a task returned as it is would fail outside this try.
                return await Exchange(host, port);
            }
            catch (Exception exception) when (exception is SocketException or ArgumentException or InvalidDataException)
            {
                failures.Add($"{host}: {exception.Message}");
            }
            catch (OperationCanceledException)
            {
                failures.Add($"{host}: no answer");
            }
        }
        // Reached with an empty list of hosts too.
        throw new IOException($"No time server gave the time ({string.Join("; ", failures)}).");
    }

    private static async Task<DateTimeOffset> Exchange(string host, int port)
    {
        if (await Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork) is not [var address, ..])
            throw new SocketException((int)SocketError.HostNotFound);

        var packet = new byte[PacketLength];
        packet[0] = RequestHeader;
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        using var timeout = new CancellationTokenSource(Patience);
        // Sends nothing over UDP, but limits what is received to this address and port.
        socket.Connect(address, port);
        await socket.SendAsync(packet, timeout.Token);
        // The reply overwrites the request, so only the received length may be read.
        int received = await socket.ReceiveAsync(packet, timeout.Token);
        return Read(packet.AsSpan(0, received));
    }

    private static DateTimeOffset Read(ReadOnlySpan<byte> reply)
    {
        if (reply.Length < PacketLength) throw new InvalidDataException("the reply is too short");
        ulong timestamp = BinaryPrimitives.ReadUInt64BigEndian(reply[TransmitTimestampAt..]);
        // Zero would otherwise pass as the year 1900.
        if (timestamp == 0) throw new InvalidDataException("the reply holds no time");
        // The upper 32 bits are whole seconds, the lower 32 a fraction of one: a fraction of
        // 2147483648 gives 500 milliseconds.
        var (seconds, fraction) = (timestamp >> 32, timestamp & uint.MaxValue);
        return Epoch + TimeSpan.FromMilliseconds((long)(seconds * 1000 + (fraction * 1000 >> 32)));
    }
}
