/*
 * Builds the dialog with all of its six buttons, which Show hides and OpenButton brings back one
 * at a time.
 */
namespace Quellmarsh.Game;

public sealed partial class CommonConfirmPanel
{
    protected internal override void Build()
    {
        var window = this.AddWindow("提示", 1080, 540);
        (content, fadeGroup, closeButton) = (window.Frame, fadeGroupForTween!, window.Close);
        text = window.Body.AddWell().Stretch(10, 136, 10, 8).AddLabel(Lettering.Message).Stretch(new Edges(44, 24));

        var row = window.Body.AddRow(spacing: 36).Along(Anchor.Bottom, 92, inset: 14, ends: 10);
        // OpenButton takes the value of a ButtonType as the index: RedButton1 is 2, the first red
        // here.
        Tone[] tones = [Tone.Blue, Tone.Blue, Tone.Red, Tone.Red, Tone.Grey, Tone.Grey];
        buttonSettings = [.. tones.Select(tone => row.AddButton("", tone))];
        grideNav = row.Object.Add(new AutoSetUIGrideNav { up = closeButton.button });
    }
}
