using static SDL.SDL_EventType;

namespace Quellmarsh.Desktop;

/// <summary>Connects the field that takes text to the keyboard layout and the input method.</summary>
internal sealed unsafe class TextEntry(GameWindow window, Typing typing, Logbook log)
{
    private Rect? area;

    public void Refresh()
    {
        if (area == typing.Area) return;
        bool wasTyping = area is not null;
        area = typing.Area;
        if (area is not { } field)
        {
            typing.Composition = "";
            log.Try(SDL_StopTextInput(window.Window));
            return;
        }

        float scale = window.Points.Y / window.Height;
        var place = new SDL_Rect
        {
            x = (int)(field.Min.X * scale),
            y = (int)((window.Height - field.Max.Y) * scale),
            w = (int)(field.Width * scale),
            h = (int)(field.Height * scale),
        };
        log.Try(SDL_SetTextInputArea(window.Window, &place, cursor: 0));
        if (!wasTyping) log.Try(SDL_StartTextInput(window.Window));
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_TEXT_EDITING when area is not null:
                typing.Composition = e.edit.GetText() ?? "";
                break;
            case SDL_EVENT_TEXT_INPUT when area is not null:
                typing.Composition = "";
                typing.Strokes.Add(new Keystroke(TextCommand.Insert, e.text.GetText() ?? ""));
                break;

            // Taken before any field has the keyboard too: the click that gives it one may come in the same frame, and the
            // field takes the frame's strokes after that click. The frame's end drops those that no field took.
            case SDL_EVENT_KEY_DOWN when typing.Composition == "" && CommandOf(e.key) is { } command:
                typing.Strokes.Add(new Keystroke(command));
                break;
        }
    }

    private static TextCommand? CommandOf(in SDL_KeyboardEvent stroke) => stroke.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => TextCommand.Backspace,
        SDL_Keycode.SDLK_DELETE => TextCommand.Delete,
        SDL_Keycode.SDLK_LEFT => TextCommand.Left,
        SDL_Keycode.SDLK_RIGHT => TextCommand.Right,
        SDL_Keycode.SDLK_HOME => TextCommand.Home,
        SDL_Keycode.SDLK_END => TextCommand.End,
        SDL_Keycode.SDLK_V when (stroke.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => TextCommand.Paste,
        SDL_Keycode.SDLK_INSERT when (stroke.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => TextCommand.Paste,
        _ => null,
    };
}
