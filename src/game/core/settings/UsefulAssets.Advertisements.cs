/*
 * Builds numbered placement names from one prefix, which Init may replace through ChoosePlacements
 * according to the channel.
 */
namespace Quellmarsh.Game;

public sealed partial class UsefulAssets
{
    private const string IosChannel = "vozOD";

    private string placementPrefix = "taviqvembad";

    /// <summary>
    /// Each name is put together anew at every read, so a changed prefix shows at once: this one
    /// goes from taviqvembad1 to taviqvembiosad1.
    /// </summary>
    public string taviqvembad1 => placementPrefix + 1;
    public string taviqvembad2 => placementPrefix + 2;
    public string taviqvembad3 => placementPrefix + 3;
    public string taviqvembad4 => placementPrefix + 4;
    public string taviqvembad5 => placementPrefix + 5;
    public string taviqvembad6 => placementPrefix + 6;
    public string taviqvembad7 => placementPrefix + 7;
    public string taviqvembad8 => placementPrefix + 8;
    public string taviqvembad9 => placementPrefix + 9;
    public string taviqvembad10 => placementPrefix + 10;
    public string taviqvembad11 => placementPrefix + 11;

    private void ChoosePlacements(ChannelConfig channel)
    {
        if (channel.channelId == IosChannel) placementPrefix = "taviqvembiosad";
    }
}
