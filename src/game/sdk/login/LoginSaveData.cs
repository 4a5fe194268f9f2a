namespace Quellmarsh.Game;

/// <summary>The saved record of whose save this is.</summary>
public sealed class LoginSaveData
{
    public const string File = "LoginSaveData";
    public const string Key = "data";

    /// <summary>Null before the first account.</summary>
    public string? userId;
}
