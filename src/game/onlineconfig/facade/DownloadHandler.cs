namespace Quellmarsh.Game;

/// <summary>Fetches the icons of other games into a cache on disk, which holds only whole pictures.</summary>
public sealed class DownloadHandler : Behaviour
{
    private const int LargestIcon = 4 * 1024 * 1024;

    // By file. Whoever asks for an icon that is already on its way waits for that download.
    private readonly Dictionary<string, VoidByteFunction?> waiting = [];

    public delegate void VoidByteFunction(byte[] bytes);

    public void Init() =>
        LocalFileStorePath.Attempt(() => Directory.CreateDirectory(LocalFileStorePath.MultiAPPRecommend_IconPath));

    /// <summary>The icon in the cache. A file there that is no picture is removed, so that it can be fetched again.</summary>
    public static Sprite? CachedIcon(string appName)
    {
        string? file = LocalFileStorePath.IconOf(appName);
        if (!File.Exists(file)) return null;
        Sprite? icon = null;
        LocalFileStorePath.Attempt(() =>
        {
            icon = OnlineConfigMng.Expand.GetSpriteFromBytes(File.ReadAllBytes(file));
            if (icon is null) File.Delete(file);
        });
        return icon;
    }

    /// <param name="onFinish">Called once the icon is in the cache, and never after a failure.</param>
    public void MultiAppRecommend_DownloadIconFromServer(string fileURL, string appName, VoidByteFunction? onFinish)
    {
        if (LocalFileStorePath.IconOf(appName) is not { } file) Log.Error($"\"{appName}\" cannot be the name of an icon's file.");
        else if (!waiting.TryAdd(file, onFinish)) waiting[file] += onFinish;
        else
            Stage.Errands.Run(this, () => Fetch(fileURL, file), bytes =>
            {
                waiting.Remove(file, out var callbacks);
                if (bytes is not null) callbacks?.Invoke(bytes);
            });
    }

    // On a worker, decoding included: the host remembers the picture, so showing it later costs the frame nothing.
    private async Task<byte[]?> Fetch(string address, string file)
    {
        var reply = await Http.Get(address, LargestIcon, Http.UsualPatience);
        string? error = reply.Error
            ?? (Stage.Host.Pictures.Decode(reply.Body) is null ? "It is no usable PNG or JPEG picture." : null);
        if (error is null)
            return LocalFileStorePath.Attempt(() => LocalFileStorePath.WriteWhole(file, reply.Body)) ? reply.Body : null;
        Stage.Log.Error($"{error}\n出错的URL为：{address}");
        return null;
    }
}
