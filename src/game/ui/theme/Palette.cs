namespace Quellmarsh.Game;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Parse("#221a2e");
    public static readonly Color Night = Color.Parse("#2c2440");
    public static readonly Color Panel = Color.Parse("#3a3050");
    public static readonly Color Raised = Color.Parse("#4b3f68");
    public static readonly Color Muted = Color.Parse("#a397c4");
    public static readonly Color Soft = Color.Parse("#cdc3e0");
    public static readonly Color Cream = Color.Parse("#fff6e0");
    public static readonly Color Gold = Color.Parse("#f4c14e");
    public static readonly Color Blue = Color.Parse("#3f8fd0");
    public static readonly Color Sky = Color.Parse("#7fd4ff");
    public static readonly Color Red = Color.Parse("#ee4f5a");
    public static readonly Color Green = Color.Parse("#9be15d");
}

/// <summary>The colour of a button: blue for the usual, gold for rewards, green to go ahead, red to give up or leave.</summary>
public enum Tone
{
    Blue, Gold, Red, Green, Grey,
}
