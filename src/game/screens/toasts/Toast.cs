namespace Quellmarsh.Game;

/// <summary>The short way to a message on the <see cref="TextTipPanel"/>.</summary>
public static class Toast
{
    public static void Show(string text) => UIManager.instance.ShowUIPanel(nameof(TextTipPanel), null, text);
}
