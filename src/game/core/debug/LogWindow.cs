namespace Quellmarsh.Game;

/// <summary>The log viewer's window. It keeps the selection: up and down scroll it, and submit and cancel close it.</summary>
internal sealed class LogWindow(RecentLog log) : Control
{
    private const int LongestLine = 600;
    private const float ScrollStep = 140;

    private readonly List<Label> lines = [];
    private ScrollView view = null!;
    private Column column = null!;
    private int shownTotal;

    public static LogWindow Open(SceneObject parent, RecentLog log)
    {
        var root = parent.AddChild(nameof(LogWindow)).Add(new Canvas { Order = CanvasOrder.LogViewer, Modal = true });
        var window = root.Object.Add(new LogWindow(log));
        root.AddBackdrop();
        var frame = root.AddPicture("ui/kit/window").Stretch(70, 34, 70, 100);
        var well = frame.AddWell().Stretch(36, 48, 36, 92);
        (window.view, window.column) = well.AddBox("lines").Stretch(20, 14, 40, 14).AddScrollList(spacing: 4);

        // That would follow the focus of a panel, which this is not.
        window.view.Object.Get<AutoScroll>().Enabled = false;

        var (ribbon, _) = frame.AddRibbon("日志");
        ribbon.At(Anchor.Top, 0, 66, ribbon.Widget.Width, ribbon.Widget.Height);
        frame.AddIconButton("ui/icons/close", Tone.Red, root.Object.Destroy).At(Anchor.TopRight, 22, 26, 96, 96);
        return window;
    }

    protected override void OnFrame()
    {
        // Input actions are muted under a modal canvas, so it asks the devices.
        var devices = Stage.Devices;
        if (devices.Keyboard.WasPressed(Key.Escape) || devices.Gamepad.Buttons.WasPressed(GamepadButton.East)) Object.Destroy();
        Select();
        if (shownTotal != log.Total) Fill();
    }

    protected override void OnSubmit() => Object.Destroy();

    protected override bool OnMove(Direction direction)
    {
        if (direction is Direction.Up or Direction.Down)
            view.Scroll += new Vector2(0, direction == Direction.Up ? -ScrollStep : ScrollStep);
        return true;
    }

    // It follows new lines unless the reader has scrolled away from the end.
    private void Fill()
    {
        bool follows = view.Scroll.Y >= view.Range.Y - 1;
        shownTotal = log.Total;
        foreach (var (index, entry) in log.Read().Index())
        {
            if (index == lines.Count) lines.Add(column.AddLabel(Lettering.Caption.Left));
            var line = lines[index];
            line.Text = entry.Message.Length > LongestLine ? $"{entry.Message[..LongestLine]}…" : entry.Message;
            (line.Color, line.Markup) = (entry.Level == LogLevel.Info ? Palette.Soft : Palette.Red, false);
        }
        Widget.RebuildLayout();
        if (follows) view.Scroll = view.Range;
    }
}
