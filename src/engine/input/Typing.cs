namespace Quellmarsh.Engine;

/// <summary>Text entry between an input field and the system's keyboard layout and input method.</summary>
public sealed class Typing
{
    /// <summary>The field that takes text, in pixels, or null. The host shows the input method beside it.</summary>
    public Rect? Area { get; set; }

    /// <summary>What the input method is still composing.</summary>
    public string Composition { get; set; } = "";

    /// <summary>This frame's strokes, in order. A held key repeats.</summary>
    public List<Keystroke> Strokes { get; } = [];
}

public readonly record struct Keystroke(TextCommand Command, string Text = "");

public enum TextCommand
{
    Insert, Backspace, Delete, Left, Right, Home, End, Paste,
}
