namespace Quellmarsh.Game;

/// <summary>Opens an address that came from outside the game, if it leads to the web or to a store.</summary>
public static class OutsideAddress
{
    private static readonly string[] Schemes = ["http", "https", "market", "itms-apps", "ms-windows-store"];

    /// <returns>False, after a line in the log, for anything else: the system's opener would as gladly run a program.</returns>
    public static bool Open(string? address)
    {
        if (!Uri.TryCreate(address?.Trim(), UriKind.Absolute, out var uri) || !Schemes.Contains(uri.Scheme))
        {
            Log.Error($"Refused to open \"{address}\": it is no web or store address.");
            return false;
        }
        App.Host.OpenAddress(uri);
        return true;
    }
}
