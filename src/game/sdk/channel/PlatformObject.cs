namespace Quellmarsh.Game;

/// <summary>Shows its object only on the listed channels or, when none is listed, only on the listed platforms.</summary>
public sealed class PlatformObject : Behaviour
{
    public List<string> activeChannels = [];
    public List<Platform> activePlatform = [];

    protected override void OnCreate() => Object.SetActive(activeChannels.Count > 0
        ? activeChannels.Contains(GameManager.instance.channel.channelId)
        : activePlatform.Contains(GameManager.instance.GetPlatformType));
}
