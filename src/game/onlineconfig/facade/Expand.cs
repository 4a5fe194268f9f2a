namespace Quellmarsh.Game.OnlineConfigMng;

/// <summary>The helpers that only the online layer has. For the rest it uses the game's.</summary>
public static class Expand
{
    /// <summary>"1.20.3" is 1,020,003. Parts after the third do not count.</summary>
    /// <exception cref="FormatException"/>
    public static long StringToNumberVersion(string? version) =>
        VersionOrNull(version) ?? throw new FormatException($"\"{version}\" is no version of the form 1.2.3.");

    public static long? VersionOrNull(string? version) =>
        version?.Split('.') is [var a, var b, var c, ..]
        && int.TryParse(a, out int major) && int.TryParse(b, out int minor) && int.TryParse(c, out int patch)
            ? major * 1_000_000L + minor * 1_000L + patch
            : null;

    public static string NumberToStringVersion(long number) =>
        $"{number / 1_000_000}.{number % 1_000_000 / 1_000}.{number % 1_000}";

    /// <summary>Null unless the bytes are a whole PNG or JPEG picture.</summary>
    public static Sprite? GetSpriteFromBytes(byte[] bytes) => App.Host.Pictures.Decode(bytes);
}
