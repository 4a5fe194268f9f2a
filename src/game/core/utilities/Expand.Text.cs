/*
 * Builds rich-text tags, shortens paths and packs three-part versions into one integer. The Color
 * overload of SetColor turns its channels into hex and hands over to the string overload, so alpha
 * is dropped.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quellmarsh.Game;

public static partial class Expand
{
    private const string setColorFormat = "<color=#{0}>{1}</color>";

    public static string SetColor(string text, Color color) => SetColor(text, $"{Hex(color.R)}{Hex(color.G)}{Hex(color.B)}");

    /// <param name="hex">Six digits without a leading #.</param>
    public static string SetColor(string text, string hex) => string.Format(setColorFormat, hex, text);

    public static string SetBlod(string text) => $"<b>{text}</b>";

    public static string SetSize(string text, float size) => $"<size={size}>{text}</size>";

    public static bool IsNullOrEmpty([NotNullWhen(false)] string? text) => string.IsNullOrEmpty(text);

    public static bool IsNotNullOrEmpty([NotNullWhen(true)] string? text) => !string.IsNullOrEmpty(text);

    public static string RelativePath(string absolutePath, string basePath)
    {
        // Both sides get forward slashes first, so "C:\game\a.png" under "C:/game" gives "a.png".
        // A path outside the base keeps its folders.
        var (path, root) = (absolutePath.Replace('\\', '/'), basePath.Replace('\\', '/'));
        if (path.StartsWith(root, StringComparison.Ordinal)) path = path[root.Length..];
        return path.StartsWith('/') ? path[1..] : path;
    }

    /// <summary>
    /// 1002003 gives "1.2.3". Minor and patch have three decimal digits each, so they must stay
    /// below 1000 to survive the trip back.
    /// </summary>
    public static string NumberToStringVersion(int version) => $"{version / 1_000_000}.{version / 1000 % 1000}.{version % 1000}";

    public static int StringToNumberVersion(string version) => version.Split('.') is [var major, var minor, var patch]
        ? int.Parse(major) * 1_000_000 + int.Parse(minor) * 1000 + int.Parse(patch)
        : throw new FormatException($"\"{version}\" is not a version of three numbers.");

    /// <summary>
    /// The clamp keeps the result at two digits; 0.5 becomes 127.5, rounds to 128 and prints as
    /// "80".
    /// </summary>
    private static string Hex(float channel) => Round(Math.Clamp(channel, 0, 1) * 255).ToString("X2");
}
