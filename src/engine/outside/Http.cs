using System.Text;

namespace Quellmarsh.Engine;

/// <summary>Fetches from the web, never for longer or more than the caller allows.</summary>
public static class Http
{
    public static readonly TimeSpan UsualPatience = TimeSpan.FromSeconds(15);

    /// <summary>Answers on the main thread in a later frame, unless <paramref name="owner"/> has been destroyed by then.</summary>
    public static void Get(Behaviour owner, string address, int sizeLimit, Action<HttpReply> done) =>
        owner.Stage.Errands.Run(owner, () => Get(address, sizeLimit, UsualPatience), done);

    /// <param name="patience">For the whole exchange, so that a server which drips its answer runs out of it too.</param>
    public static async Task<HttpReply> Get(string address, int sizeLimit, TimeSpan patience)
    {
        if (!Uri.TryCreate(address.Trim(), UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return new HttpReply([], $"\"{address}\" is no web address.");

        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !uri.IsLoopback });
        (client.Timeout, client.MaxResponseContentBufferSize) = (patience, sizeLimit);
        try
        {
            using var response = await client.GetAsync(uri);
            return response.IsSuccessStatusCode
                ? new HttpReply(await response.Content.ReadAsByteArrayAsync(), null)
                : new HttpReply([], $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or UriFormatException)
        {
            return new HttpReply([], exception.Message);
        }
    }
}

/// <summary>What a server sent, or why there is nothing.</summary>
public sealed record HttpReply(byte[] Body, string? Error)
{
    /// <summary>The body as UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}
