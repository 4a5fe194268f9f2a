using System.Text;
using SkiaSharp;

namespace Quellmarsh.Desktop;

/// <summary>Finds the system's font for a character.</summary>
internal sealed class Faces
{
    private const int FirstAsianCharacter = 0x2E80;

    private readonly Dictionary<(Script, bool Bold), SKTypeface> preferred = [];

    public SKTypeface For(Rune character, Script script, bool bold)
    {
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;

        // The Asian faces set an ellipsis at half height.
        if (script == Script.Latin && character.Value == '…') return SKTypeface.FromFamilyName(null, style);
        if (script == Script.Latin && character.Value >= FirstAsianCharacter) script = Script.SimplifiedChinese;

        var (language, families) = Choices(script);
        if (!preferred.TryGetValue((script, bold), out var face))
        {
            var installed = families.Select(family => SKFontManager.Default.MatchFamily(family, style)).OfType<SKTypeface>();
            preferred[(script, bold)] = face = installed.FirstOrDefault() ?? SKTypeface.FromFamilyName(null, style);
        }
        using var font = new SKFont(face);
        return font.ContainsGlyph(character.Value)
            ? face
            : SKFontManager.Default.MatchCharacter(null, style, [language], character.Value) ?? face;
    }

    // After Noto come the faces that Windows and macOS ship with. Of Noto's, only the Japanese has narrow quotes.
    private static (string Language, string[] Families) Choices(Script script) => script switch
    {
        Script.Latin => ("en", ["Noto Sans CJK JP", "Segoe UI", "Helvetica Neue"]),
        Script.Japanese => ("ja", ["Noto Sans CJK JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans"]),
        Script.TraditionalChinese => ("zh-TW", ["Noto Sans CJK TC", "Microsoft JhengHei UI", "PingFang TC"]),
        _ => ("zh-CN", ["Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC"]),
    };
}
