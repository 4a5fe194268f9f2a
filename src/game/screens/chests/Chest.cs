namespace Quellmarsh.Game;

/// <summary>The large chest of the screens. It stands on its position.</summary>
public sealed class Chest : Behaviour
{
    private const float Width = 440, Height = 460;

    private Image shut = null!, open = null!;

    /// <summary>The light inside, which shows once it is open.</summary>
    public Image Light { get; private set; } = null!;

    public bool IsOpen
    {
        set
        {
            shut.Object.SetActive(!value);
            open.Object.SetActive(value);
        }
    }

    public static Chest AddTo(Behaviour parent, float y, float scale)
    {
        var stand = parent.AddBox("chest").At(Anchor.Center, 0, y, 0, 0);
        stand.Scale(scale);
        stand.AddPicture("ui/chest/shadow").Sized(Width + 30, 64);
        var chest = stand.Child("body").Add<Chest>().Sized(0, 0);
        chest.shut = chest.AddPicture("ui/chest/shut").At(Anchor.Bottom, 0, -14, Width, Height);
        chest.open = chest.AddPicture("ui/chest/open").At(Anchor.Bottom, 0, -14, Width, Height);
        chest.Light = chest.open.AddPicture("ui/chest/light").At(Anchor.Bottom, 0, 196, 560, 460);
        chest.IsOpen = false;
        return chest;
    }

    /// <param name="strength">From 0 to 1.</param>
    public void Rattle(float strength, float time) => this.Tilt(6 * strength * MathF.Sin(time * 42));

    /// <param name="amount">Above 0 it is flatter and wider, below 0 taller.</param>
    public void Squash(float amount) => Object.LocalScale = new Vector3(1 + amount, 1 - amount, 1);
}
