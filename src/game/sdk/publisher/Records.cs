namespace Quellmarsh.Game.taviqsdk;

/// <summary>The account that has signed in.</summary>
public sealed class UserInfo
{
    public string userId = "", userName = "", vsign = "", time = "";
}

/// <summary>Why a request failed. Only the two archive requests give a code.</summary>
public sealed class ErrorInfo
{
    public int code;
    public string msg = "";
}

/// <summary>Which advertisement a message is about, and why it failed if it did.</summary>
public sealed class AdInfo
{
    public string msg = "", placementId = "";
    public bool isDisconnected;
}

/// <summary>Where a downloaded archive came from, and the file that holds it.</summary>
public sealed class ArchivesInfo
{
    public string downloadAddress = "", filePath = "";
}

/// <summary>What the publisher is told about the player after a login.</summary>
public sealed class RoleInfo
{
    public string? scene, roleId, roleName, roleLevel, serverId, serverName, vipLevel, power, createTime, balance, currency;
}

/// <summary>The outcome of the publisher's identity check.</summary>
public sealed class RealNameStatusInfo
{
    public bool isReal, isAdult;
    public int age;
}
