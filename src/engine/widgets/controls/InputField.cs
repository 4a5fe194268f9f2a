/*
 * Keeps the line as a list of runes and a caret index between them, so a caret step never splits a
 * surrogate pair. While the field is edited, KeyRouter hands it each frame's strokes through Edit,
 * which applies them and lets Show rebuild the text and the label. Whatever changes the runes or
 * the caret must call Show afterwards, or both go stale. Label must be set before Text, because
 * Show writes to it.
 */
using System.Text;

namespace Quellmarsh.Engine;

/// <summary>One line of text that the player edits while it is selected.</summary>
public sealed class InputField : Control
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 3;

    private readonly List<Rune> characters = [];
    private string text = "";
    private string composition = "";
    private int caret;
    private float caretMovedAt;

    public event Action<string>? Changed;

    /// <summary>Raised by Enter and by the gamepad's submit button.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shows the text, and holds the caret.</summary>
    public Label Label
    {
        get;
        set
        {
            (field, value.Markup, value.Wraps) = (value, false, false);
            Caret = value.Child("caret").Add<Image>();
            Show();
        }
    } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; set; }

    public int MaxLength { get; set; } = 64;
    public bool IsEditing => IsSelected && IsUsable && !Stage.Ui.IsBlocked(Object);

    public string Text
    {
        get => text;
        set
        {
            // Insert moves the caret to the end, and may drop characters, so the text read back
            // can differ from the value set.
            characters.Clear();
            caret = 0;
            Insert(value);
            Show();
        }
    }

    private Image Caret { get; set; } = null!;

    public override void OnPointerDown(Pointer pointer)
    {
        float x = Label.Widget.ToLocal(pointer.Position).X;
        // Stops before the first character whose middle is not left of the pointer. With edges at
        // 0, 10 and 30, x = 12 passes the middle at 5 but not the one at 20, so the caret is 1.
        for (caret = 0; caret < characters.Count && x > (Label.CaretAt(caret) + Label.CaretAt(caret + 1)) / 2;) caret++;
        Show();
    }

    protected override void OnSubmit() => Submitted?.Invoke(text);

    /// <summary>Takes this frame's strokes. True while the keyboard belongs to the input method.</summary>
    internal bool Edit(Typing typing)
    {
        bool wasComposing = composition != "";
        // Without news Show is not called, since it would restart the blink each frame.
        if (typing.Strokes.Count == 0 && typing.Composition == composition) return wasComposing;
        foreach (var stroke in typing.Strokes) Apply(stroke);
        composition = typing.Composition;
        Stage.Guard(Show);
        // Still true in the frame that ends a composition, so that the key which ended it does not
        // also submit or move on.
        return wasComposing || composition != "";
    }

    internal override void AfterLayout()
    {
        bool editing = IsEditing;
        if (!editing && composition != "")
        {
            composition = "";
            Show();
        }
        Placeholder?.Enabled = text == "" && composition == "";
        Caret.Enabled = editing && (Time.Unscaled - caretMovedAt) % BlinkSeconds < BlinkSeconds * 0.6f;
        if (Caret.Enabled)
        {
            Caret.Color = Label.Color;
            float x = Label.CaretAt(caret + composition.Length) - Label.Widget.Area.Min.X;
            Caret.At(Anchor.Left, x, 0, CaretWidth, Label.Size * Label.FitScale);
        }
        base.AfterLayout();
    }

    private void Apply(Keystroke stroke)
    {
        switch (stroke.Command)
        {
            case TextCommand.Insert: Insert(stroke.Text); break;
            case TextCommand.Paste: Insert(Stage.Host.Clipboard); break;
            // At either end of the line the guards match no case, and the stroke does nothing.
            case TextCommand.Backspace when caret > 0: characters.RemoveAt(--caret); break;
            case TextCommand.Delete when caret < characters.Count: characters.RemoveAt(caret); break;
            case TextCommand.Left when caret > 0: caret--; break;
            case TextCommand.Right when caret < characters.Count: caret++; break;
            case TextCommand.Home: caret = 0; break;
            case TextCommand.End: caret = characters.Count; break;
        }
    }

    private void Insert(string inserted)
    {
        // Line breaks are control characters, so pasting two lines joins them. Runes beyond
        // MaxLength are dropped.
        foreach (var character in inserted.EnumerateRunes())
            if (!Rune.IsControl(character) && characters.Count < MaxLength) characters.Insert(caret++, character);
    }

    private void Show()
    {
        string before = text, head = string.Concat(characters[..caret]), tail = string.Concat(characters[caret..]);
        (text, caretMovedAt) = (head + tail, Time.Unscaled);
        Label.Text = head + composition + tail;
        // Raised last, so that a handler sees the new text. Caret moves and compositions leave the
        // text equal and raise nothing.
        if (text != before) Changed?.Invoke(text);
    }
}
