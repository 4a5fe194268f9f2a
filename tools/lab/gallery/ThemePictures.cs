/*
 * Builds a window over the title from the shared building blocks, with buttons, pills and input
 * fields on the left and a list of text styles on the right. It is laid out for one frame, then
 * one field is clicked and typed into.
 */
namespace Quellmarsh.Lab;

/// <summary>The parts that screens are made of, side by side.</summary>
internal sealed class ThemePictures : Subject
{
    protected override void Take()
    {
        var game = AtTitle();
        var body = game.WaitFor<SelectActorPanel>().AddWindow("提示", 1400, 900).Body;
        var column = body.AddColumn(spacing: 26).Along(Anchor.Left, 760, inset: 10);
        Row buttons = column.AddRow(16), others = column.AddRow(16), round = column.AddRow(24), pills = column.AddRow(16);
        // Each tone gives one wide button and one icon button.
        foreach (var tone in Enum.GetValues<Tone>())
        {
            (tone < Tone.Red ? buttons : others).AddButton("设置", tone);
            round.AddIconButton("ui/icons/gear", tone);
        }
        foreach (var color in new[] { Palette.Gold, Palette.Green, Palette.Red, Palette.Blue }) pills.AddPill(color, "Lv 4");
        column.AddInputField("请稍候");
        // Only this field is typed into, so the one above still shows its placeholder.
        var field = column.AddInputField("请稍候");

        var (_, entries) = body.AddBox("list").Along(Anchor.Right, 480, inset: 16, ends: 10).AddScrollList();
        foreach (var style in new[] { Lettering.Title, Lettering.Heading, Lettering.Message, Lettering.Body, Lettering.Caption })
            entries.AddCard().Sized(0, 160).AddText("音乐", style);

        game.Frames();
        game.Click(field);
        game.Type("MARSH-2026");
        game.Seconds(0.3f);
        Shoot("Theme");
    }
}
