using System.Text;
using Quellmarsh.Game;

namespace Quellmarsh.Desktop;

/// <summary>A window that tells the player why the game could not start, for a game that was not started from a terminal.</summary>
public static class StartUpAlert
{
    /// <summary>Some systems' windows do not wrap lines, and a wide one runs off the screen.</summary>
    private const int Columns = 60;

    /// <summary>Waits until the player has closed it. Without a display it does nothing.</summary>
    public static unsafe void Show(string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, App.Name, Wrapped(text), null);

    /// <summary>Breaks lines between words, and between the characters of a script that has no spaces, which are twice as wide.</summary>
    public static string Wrapped(string text)
    {
        var lines = new StringBuilder();
        int width = 0;
        foreach (string word in text.Split(' '))
        {
            int wordWidth = word.Sum(Width);
            if (width > 0 && width + 1 + wordWidth > Columns)
                (lines, width) = (lines.Append('\n'), 0);
            else if (width > 0)
                (lines, width) = (lines.Append(' '), width + 1);
            foreach (char character in word)
            {
                if (width + Width(character) > Columns) (lines, width) = (lines.Append('\n'), 0);
                (lines, width) = (lines.Append(character), width + Width(character));
            }
        }
        return $"{lines}";
    }

    private static int Width(char character) => character >= '\u2e80' ? 2 : 1;
}
