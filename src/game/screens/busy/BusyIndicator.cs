namespace Quellmarsh.Game;

/// <summary>Covers the panels with a spinner while the game waits for something outside.</summary>
internal static class BusyIndicator
{
    /// <summary>Makes it hidden.</summary>
    public static SceneObject Create(Behaviour parent)
    {
        var busy = parent.Object.AddChild(nameof(BusyIndicator), active: false)
            .Add(new Canvas { Order = CanvasOrder.Busy, Modal = true });
        busy.AddBackdrop();
        var card = busy.AddCard().Sized(440, 310);
        var spinner = card.AddIcon("ui/kit/spinner", 128).At(Anchor.Top, 0, -48, 128, 128).Pivoted(Anchor.Center);
        spinner.Loop(1.1f, phase => spinner.Object.LocalRotation = Space.Turn(-360 * phase, Space.Forward));

        // It is made with the scene, before the language is known, so its label translates itself.
        var label = card.AddLabel(Lettering.Button).OnOneLine().Along(Anchor.Bottom, 60, inset: 46, ends: 30);
        label.Object.Add(new MutilangText { Text = label, Key = "请稍候" });
        return busy.Object;
    }
}
