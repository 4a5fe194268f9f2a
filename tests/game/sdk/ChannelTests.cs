/*
 * Starts the game on each channel in the content and checks which objects show under channel and
 * platform rules.
 */
namespace Quellmarsh.Game.Tests;

public class ChannelTests
{
    [Fact]
    public void Every_channel_reaches_the_title_with_its_own_id_and_placements()
    {
        foreach (string channel in App.Channels(App.OpenContent()))
        {
            var driver = GameDriver.AtTitle(channel: channel);
            Assert.Equal(channel, driver.Game.channel.channelId);
            // One channel has a placement id of its own, and the rest share the common one.
            Assert.Equal(channel == "vozOD" ? "taviqvembiosad11" : "taviqvembad11", driver.Game.usefulAssets.taviqvembad11);
            Assert.Empty(driver.Errors);
        }
    }

    [Fact]
    public void Objects_show_by_channel_first_and_by_platform_otherwise()
    {
        var driver = GameDriver.AtTitle();
        (Behaviour Rule, bool Shows)[] cases =
        [
            (new ChannelObject(), false),
            (new ChannelObject { channelName = ["china", "default"] }, true),
            (new PlatformObject(), false),
            (new PlatformObject { activePlatform = [Platform.Linux] }, true),
            (new PlatformObject { activePlatform = [Platform.Linux], activeChannels = ["china"] }, false),
        ];
        // A rule that names nothing hides its object. In the last case the platform matches, but
        // the channel list lacks the current channel and overrules it.
        foreach (var (rule, _) in cases) driver.Stage.Create("row").Add(rule);
        driver.Frames();
        Assert.All(cases, each => Assert.Equal(each.Shows, each.Rule.Object.Active));
    }
}
