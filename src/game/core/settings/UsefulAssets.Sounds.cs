/*
 * Holds shared sounds; SettingData sets titleAudio's volume to 0 before asking for a language.
 */
namespace Quellmarsh.Game;

public sealed partial class UsefulAssets
{
    public AudioObject buttonClickClose = new();
    public AudioObject buttonClickCommon = new();
    public AudioObject buttonSelect = new();
    public AudioObject rewardAudio = new();
    public AudioObject titleAudio = new();
}
