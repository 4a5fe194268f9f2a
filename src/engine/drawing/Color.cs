using System.Globalization;

namespace Quellmarsh.Engine;

/// <summary>A colour with channels from 0 to 1 and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>Reads "rrggbb" or "rrggbbaa", with or without a leading "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        bool valid = uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint bits) && text.Length is 6 or 8;
        if (text.Length == 6) bits = bits << 8 | 0xFF;
        color = new Color((bits >> 24) / 255f, (bits >> 16 & 0xFF) / 255f, (bits >> 8 & 0xFF) / 255f, (bits & 0xFF) / 255f);
        return valid;
    }

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour such as \"#f4c14e\".");

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Channels, to.Channels, t));

    public static Color operator *(Color a, Color b) => From(a.Channels * b.Channels);

    /// <summary>The form that a vertex holds: premultiplied bytes, red lowest. Light that only adds has no alpha.</summary>
    public uint Pack(bool additive = false)
    {
        var c = Vector4.Clamp(Channels, Vector4.Zero, Vector4.One);
        c = new Vector4(c.AsVector3() * c.W, additive ? 0 : c.W) * 255 + new Vector4(0.5f);
        return (uint)(int)c.X | (uint)(int)c.Y << 8 | (uint)(int)c.Z << 16 | (uint)(int)c.W << 24;
    }

    private Vector4 Channels => new(R, G, B, A);

    private static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);
}
