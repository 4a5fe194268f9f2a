/*
 * Builds one card button for each entry of Choices, in that order, and collects them in
 * languageButtons. Show then marks the current language on them, and Choose saves the one that is
 * clicked.
 */
namespace Quellmarsh.Game;

public sealed partial class LanguageSelectPanel
{
    /// <summary>In the order shown, each with a letter of its script on a coloured badge.</summary>
    private static readonly (string Code, string Letter, Color Badge)[] Choices =
    [
        ("en", "A", Palette.Blue), ("cn", "简", Palette.Red), ("cnt", "繁", Palette.Gold),
        ("jp", "あ", Color.Parse("#f58fb8")), ("POR", "Ç", Color.Parse("#5cbf60")),
    ];

    protected internal override void Build()
    {
        var window = this.AddWindow("选择语言", 900, 780);
        closeButton = window.Close;

        var column = window.Body.AddColumn(spacing: 10).Stretch(new Edges(40, 0));
        foreach (var (code, letter, color) in Choices)
        {
            var (setting, face) = column.AddCardButton();
            setting.Sized(0, 116);
            var badge = face.AddPicture("ui/kit/pill", color).At(Anchor.Left, 24, 4, 92, 72);
            badge.AddLabel(Lettering.Button, letter).Stretch(0, 6, 0, 0);
            var name = face.AddLabel(Lettering.Heading, NameOf(code)).Stretch(130, 8, 130, 0);
            var check = face.AddIcon("ui/icons/check", 0).At(Anchor.Right, -34, 4, 60, 60);
            // The code in message is what Show compares with the saved setting and what Choose
            // stores. Show also relies on the name being texts[0] and the check mark images[0].
            var item = new CommonUIItem { button = setting, message = code, texts = [name], images = [check] };
            languageButtons.Add(setting.Object.Add(item));
        }
        // A fallback for when no entry matches the saved language; otherwise Show puts the current
        // one in its place.
        defaultSelected = languageButtons[0].button!.button;
        column.Object.Add<AutoSetUIGrideNav>().Set(up: closeButton.button);
    }
}
