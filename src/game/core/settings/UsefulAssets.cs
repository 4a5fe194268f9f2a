namespace Quellmarsh.Game;

/// <summary>The configuration hub: the tables, shared sounds and tuning values of content/config/useful-assets.json.</summary>
public sealed partial class UsefulAssets
{
    public TextAsset langAsset = null!;
    public TextAsset holidyMap = null!;
    public string coinColorStr = "FF8C00";

    public void Init() => ChoosePlacements(GameManager.instance.channel);
}
