namespace Quellmarsh.Game;

/// <summary>The parts of a window. What it shows goes into <paramref name="Body"/>.</summary>
public sealed record Window(Widget Frame, Widget Body, Label Title, ButtonSetting Close);

public static partial class Theme
{
    private const float BackdropDarkness = 0.62f;

    /// <summary>Darkens what lies behind the panel and keeps the pointer from it.</summary>
    public static Image AddBackdrop(this Behaviour parent) =>
        parent.Child("backdrop").Add(new Image { Color = Color.Black with { A = BackdropDarkness }, CatchesPointer = true });

    /// <summary>A title on the red ribbon. Place the ribbon by its middle; it is 150 high.</summary>
    public static (Image Ribbon, Label Title) AddRibbon(this Behaviour parent, string key, float width = 720)
    {
        var ribbon = parent.AddPicture("ui/kit/ribbon").Sized(width, 150);
        return (ribbon, ribbon.AddText(key, Lettering.Title).OnOneLine().Stretch(width * 0.16f, 50, width * 0.16f, 16));
    }

    /// <summary>
    /// Makes the panel a window over a backdrop, which owns the focus, closes by its button and the cancel key, and is ready for
    /// both kinds of opening animation. At most 1400 by 940 fits every screen.
    /// </summary>
    public static Window AddWindow(this UIPanelBase panel, string titleKey, float width, float height)
    {
        (panel.isTopPanel, panel.canClose) = (true, true);
        panel.fadeGroupForTween = panel.Object.Add<Opacity>();
        panel.backGroundForTween = panel.AddBackdrop();
        var window = panel.AddFrame(titleKey, width, height, panel.UIManagerClose);
        panel.contentForTween = window.Frame;
        panel.windowFrame = window.Frame.Object.Add<Opacity>();
        return window;
    }

    /// <summary>The look of a window alone, for what is no panel.</summary>
    public static Window AddFrame(this Behaviour parent, string titleKey, float width, float height, VoidNullFunction closed)
    {
        var frame = parent.AddBox("window").At(Anchor.Center, 0, -34, width, height);
        AddSprig(frame, Anchor.BottomLeft, 1);
        AddSprig(frame, Anchor.BottomRight, -1);
        frame.AddPicture("ui/kit/window").Stretch(0, -16, 0, 0);
        var body = frame.AddBox("body").Stretch(44, 40, 44, 92);
        var (ribbon, title) = frame.AddRibbon(titleKey, MathF.Min(720, width - 180));
        ribbon.At(Anchor.Top, 0, 66, ribbon.Widget.Width, ribbon.Widget.Height);

        // Closing has a sound of its own.
        var close = frame.AddIconButton("ui/icons/close", Tone.Red, closed).At(Anchor.TopRight, 22, 26, 96, 96);
        close.buttonAudioType = ButtonSetting.ButtonAudioType.Null;
        return new Window(frame, body, title, close);
    }

    private static void AddSprig(Widget frame, Anchor corner, int facing)
    {
        var sprig = frame.AddPicture("ui/kit/sprig").At(corner, -132 * facing, 24, 170, 230).Pivoted(Anchor.Bottom);
        sprig.Object.LocalScale = new Vector3(facing, 1, 1);
        sprig.Loop(4, phase =>
            sprig.Object.LocalRotation = Space.Turn(2.5f * MathF.Sin(phase * MathF.Tau + facing), Space.Forward));
    }
}
