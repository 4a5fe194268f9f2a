namespace Quellmarsh.Game;

/// <summary>
/// The parts that screens are made of. Each call adds a child, which fills its parent unless it has a natural size, and hands it
/// back to be placed with the calls of <see cref="Placing"/>.
/// </summary>
public static partial class Theme
{
    /// <summary>An empty rectangle that holds others.</summary>
    public static Widget AddBox(this Behaviour parent, string name) => parent.Child(name).Widget;

    public static Row AddRow(this Behaviour parent, float spacing = 0) => parent.Child("row").Add(new Row { Spacing = spacing });

    /// <summary>Its members are as wide as it is.</summary>
    public static Column AddColumn(this Behaviour parent, float spacing = 0) =>
        parent.Child("column").Add(new Column { Spacing = spacing, Stretches = Axes.Horizontal });

    /// <summary>A label for a text that the panel fills in.</summary>
    public static Label AddLabel(this Behaviour parent, Lettering style, string text = "") => parent.Child("label").Add(new Label
    {
        Text = text,
        Size = style.Size,
        Bold = true,
        Color = style.Color,
        OutlineWidth = style.Outline,
        OutlineColor = Palette.Ink,
        Alignment = style.Alignment,
    });

    /// <summary>A label with the translation of a key.</summary>
    public static Label AddText(this Behaviour parent, string key, Lettering style) =>
        parent.AddLabel(style, MutilangManager.GetMuti(key));

    public static Image AddPicture(this Behaviour parent, string address, Color? tint = null) =>
        parent.Child(Path.GetFileName(address))
            .Add(new Image { Sprite = parent.Stage.Content.Sprite(address), Color = tint ?? Color.White });

    /// <summary>An undistorted picture in a square. Without an address, the panel gives it its picture.</summary>
    public static Image AddIcon(this Behaviour parent, string? address, float size) => parent.Child("icon")
        .Add(new Image { Sprite = address is null ? null : parent.Stage.Content.Sprite(address), KeepAspect = true })
        .Sized(size, size);

    /// <summary>A raised, outlined surface.</summary>
    public static Image AddCard(this Behaviour parent) => parent.AddPicture("ui/kit/card");

    /// <summary>A sunken surface.</summary>
    public static Image AddWell(this Behaviour parent) => parent.AddPicture("ui/kit/well");

    /// <summary>A flat surface with round corners.</summary>
    public static Image AddPlate(this Behaviour parent, Color color) => parent.AddPicture("ui/kit/plate", color);

    /// <summary>A soft round light.</summary>
    public static Image AddGlow(this Behaviour parent, Color color) => parent.AddPicture("ui/kit/glow", color);

    /// <summary>A short text on a coloured tag that is as wide as the text needs.</summary>
    public static (Image Tag, Label Text) AddPill(this Behaviour parent, Color color, string text = "")
    {
        var pill = parent.AddPicture("ui/kit/pill", color).Sized(0, 52).Fit(Axes.Horizontal);
        pill.Object.Add(new Row { Padding = new Edges(26, 6, 26, 2) });
        return (pill, pill.AddLabel(Lettering.Tag, text).OnOneLine());
    }

    /// <summary>It shrinks where it would otherwise wrap.</summary>
    public static Label OnOneLine(this Label label)
    {
        label.Wraps = false;
        return label;
    }

    /// <summary>For text from outside the game, which must not be read as markup.</summary>
    public static Label Verbatim(this Label label)
    {
        label.Markup = false;
        return label;
    }

    /// <summary>Poses something over and over in real time, with a phase from 0 to 1.</summary>
    public static void Loop(this Behaviour part, float seconds, Action<float> pose) => part.Object.Add(new Animator
    {
        Clips = { ["Loop"] = new AnimationClip { Seconds = seconds, Loops = true, Pose = time => pose(time / seconds) } },
        StartState = "Loop",
        RealTime = true,
    });
}
