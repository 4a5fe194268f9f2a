namespace Quellmarsh.Game;

/// <summary>Which of the two volume settings a sound follows.</summary>
public enum AudioType
{
    Sound,
    Music,
}

public enum AudioLoopType
{
    NonLoop,
    Loop,
}
