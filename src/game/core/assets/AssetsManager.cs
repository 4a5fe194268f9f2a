namespace Quellmarsh.Game;

/// <summary>Loads assets by address. Its cache outlives scenes.</summary>
public static class AssetsManager
{
    private static readonly MultiKeyDictionary<Type, string, object> assetsCache = [];

    /// <param name="asset">Null when the load failed.</param>
    public delegate void OnAssetsLoaded<in T>(T? asset) where T : class;

    /// <summary>Calls back at once with a cached asset, and otherwise on a later frame.</summary>
    public static void LoadAssets<T>(string address, OnAssetsLoaded<T>? callback, bool cache) where T : class
    {
        if (string.IsNullOrEmpty(address))
            Log.Error($"No {typeof(T).Name} can be loaded from \"{address}\": check that the address is filled in.");
        else if (cache && Cached<T>(address) is { } asset) callback?.Invoke(asset);
        else StartLoad(address, callback, cache);
    }

    public static T? Cached<T>(string address) where T : class => (T?)assetsCache[typeof(T)].GetValueOrDefault(address);

    /// <summary>Loads and caches an asset in this frame, for what a round prepares behind its curtain. Null when the load failed.</summary>
    public static T? LoadNow<T>(string address) where T : class
    {
        if (Cached<T>(address) is { } cached) return cached;
        if (App.Stage.TryLoad<T>(address) is not { } asset) return null;
        assetsCache[typeof(T)].TryAdd(address, asset);
        return asset;
    }

    public static void UnloadCache() => assetsCache.Clear();

    internal static void ResetProcessState() => UnloadCache();

    // A method of its own, so that a cached answer does not pay for the closure.
    private static void StartLoad<T>(string address, OnAssetsLoaded<T>? callback, bool cache) where T : class =>
        App.Stage.LoadLater<T>(address, asset =>
        {
            callback?.Invoke(asset);
            if (cache && asset is not null) assetsCache[typeof(T)].TryAdd(address, asset);
        });
}
