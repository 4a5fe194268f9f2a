namespace Quellmarsh.Engine;

/// <summary>A key by its place on the keyboard, whatever the layout prints on it. The values are USB usage numbers.</summary>
public enum Key
{
    A = 4, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Enter = 40, Escape, Backspace, Tab, Space,
    Home = 74, PageUp, Delete, End, PageDown, RightArrow, LeftArrow, DownArrow, UpArrow,
    NumpadEnter = 88,
    LeftControl = 224, LeftShift, LeftAlt, LeftCommand, RightControl, RightShift, RightAlt, RightCommand,
}

public enum GamepadButton
{
    South, East, West, North, Select, Start, LeftShoulder, RightShoulder, DpadUp, DpadDown, DpadLeft, DpadRight,
}
