namespace Quellmarsh.Game;

/// <summary>Shows its object only on the listed channels.</summary>
public sealed class ChannelObject : Behaviour
{
    public string[] channelName = [];

    protected override void OnStart() => Object.SetActive(channelName.Contains(GameManager.instance.channel.channelId));
}
