namespace Quellmarsh.Game;

public static partial class Theme
{
    private const float ButtonHeight = 92;

    /// <summary>So that a wide button stays inside its list when it swells.</summary>
    private const float WidestSwell = 14;

    /// <summary>
    /// A button with the translation of a key, and an icon before it if one is given. In a row it is as wide as its label needs.
    /// </summary>
    public static ButtonSetting AddButton(
        this Behaviour parent, string key, Tone tone, VoidNullFunction? clicked = null, string? icon = null)
    {
        var (setting, face) = parent.AddPressable($"ui/kit/button-{NameOf(tone)}", clicked);
        setting.Sized(0, ButtonHeight).Widget.MinSize = new Vector2(280, 0);
        setting.Object.Add(new Row { Stretches = Axes.Both });
        face.Object.Add(new Row { Spacing = 12, Padding = new Edges(36, 20, 36, 6) });
        setting.buttonIcon = face.AddIcon(icon, 52);
        setting.textWithIcon = face.AddText(key, Lettering.Button).OnOneLine();
        setting.textWithOutIcon = face.AddText(key, Lettering.Button).OnOneLine();
        setting.SetIconEnable(icon is not null);
        return setting;
    }

    public static ButtonSetting AddIconButton(this Behaviour parent, string icon, Tone tone, VoidNullFunction? clicked = null)
    {
        var (setting, face) = parent.AddPressable($"ui/kit/round-{NameOf(tone)}", clicked);
        setting.Object.Name = Path.GetFileName(icon);
        face.Stretch(0, -6, 0, -2);
        setting.buttonIcon = face.AddIcon(icon, 0).Between(new Vector2(0.2f, 0.27f), new Vector2(0.8f, 0.83f));
        return setting.Sized(96, 96);
    }

    /// <summary>A card that is a button. What it shows goes on its face, which moves with the pointer.</summary>
    public static (ButtonSetting Setting, Image Face) AddCardButton(this Behaviour parent, VoidNullFunction? clicked = null) =>
        parent.AddPressable("ui/kit/card", clicked);

    /// <summary>Makes the object itself such a card, as the root of a template must be.</summary>
    public static (ButtonSetting Setting, Image Face) MakeCardButton(this SceneObject card) =>
        MakePressable(card, "ui/kit/card", null);

    private static (ButtonSetting Setting, Image Face) AddPressable(
        this Behaviour parent, string picture, VoidNullFunction? clicked) =>
        MakePressable(parent.Child("button"), picture, clicked);

    private static (ButtonSetting Setting, Image Face) MakePressable(
        SceneObject target, string picture, VoidNullFunction? clicked)
    {
        var button = target.Add<Button>();
        var face = button.AddPicture(picture);
        ShowStates(button, face);

        var setting = button.Object.Add(new ButtonSetting { button = button });
        setting.OnClickEvent += clicked;
        return (setting, face);
    }

    /// <summary>The face swells and brightens under the pointer, sinks while it is pressed, and is grey while disabled.</summary>
    private static void ShowStates(Control control, Image face, float mostSwell = 0.04f)
    {
        var opacity = face.Object.Add<Opacity>();
        Tween scaling = default;
        control.StateChanged += state =>
        {
            bool pressed = state == ControlState.Pressed, hovered = state == ControlState.Hover;
            face.Flash = hovered ? 0.12f : 0;
            face.Color = pressed ? new Color(0.82f, 0.8f, 0.88f) : Color.White;
            (face.Grey, opacity.Alpha) = state == ControlState.Disabled ? (1, 0.55f) : (0, 1);
            float swell = MathF.Min(mostSwell, WidestSwell / face.Widget.Width);
            scaling.Stop();
            scaling = face.Object.TweenScale(pressed ? 1 - swell : hovered ? 1 + swell : 1, 0.1f).InRealTime();
        };
    }

    private static string NameOf(Tone tone) => tone.ToString().ToLowerInvariant();
}
