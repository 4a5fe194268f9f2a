/*
 * Gathers the characters of every text table for each language and asks SkiaGlyphs whether it has
 * a shape for them, listing all the gaps at once instead of stopping at the first.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Quellmarsh.Desktop.Tests;

public class GlyphTests
{
    [Fact]
    public void Every_character_of_every_text_has_its_shape_in_the_faces_of_its_language()
    {
        var content = App.OpenContent();
        var glyphs = new SkiaGlyphs(new GlyphPages(content.Atlas));
        var rows = Directory.EnumerateFiles(Path.Combine(content.Files.Folder, "tables", "texts"), "*.json")
            .SelectMany(file => JsonNode.Parse(File.ReadAllText(file))!.AsArray()).ToArray();

        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (string language in MutilangManager.Languages)
        {
            // Set before any character is asked about, since the faces depend on the script.
            glyphs.Script = MutilangManager.ScriptOf(language);
            // A row without this language formats as an empty string and adds nothing. Runes keep
            // characters beyond U+FFFF whole.
            var characters = rows.SelectMany(row => $"{row![language]}".EnumerateRunes()).Where(Drawn).ToHashSet();
            foreach (var character in characters.Where(character => !glyphs.Shapes(character)))
                missing.Add($"{language}: U+{character.Value:X4} {character}");
        }
        Assert.Empty(missing);

        static bool Drawn(Rune character) => !Rune.IsControl(character) && !Rune.IsWhiteSpace(character);
    }
}
