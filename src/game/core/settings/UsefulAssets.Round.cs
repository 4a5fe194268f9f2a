/*
 * Holds tables, effect templates, sounds and tuning numbers, and answers how a named statistic is
 * to be shown. UsefulAssets.Init prepares each entry of mapConfigs, while the index behind
 * GetPropertyShowType is made from needShowProperties only when first asked for. A name without an
 * entry still gets a usable answer, so callers need no null check.
 */
namespace Quellmarsh.Game;

public sealed partial class UsefulAssets
{
    public TextAsset toolMap = null!;
    public TextAsset enemyMessage = null!;
    public TextAsset levelExpMapText = null!;
    public ActorMessages actorMessages = null!;
    public MapConfigSO[] mapConfigs = [];

    public Template<BattleText> battleText;
    public Template? poisonBuff, iceBuff, fireBuff;
    public Template? poisonBuffBreak, iceBuffBreak, fireBuffBreak, rockBuffBreak;

    /// <summary>Layer masks.</summary>
    public int actorLayer, resourceGood;

    public AudioObject enemyHitCommon = new(), enemyBuffBreakHitCommon = new(), enemyDieCommon = new();
    public AudioObject addHpAudio = new(), fireDamageAudio = new(), posionDamageAudio = new(), magnetAudio = new();
    public AudioObject dieAudio = new(), successAudio = new(), errorAudio = new();

    public float exp1Count, exp2Count, exp3Count;
    public int coin1Count = 1, coin2Count = 5, coin3Count = 10;
    public int weaponMaxCount = 6, otherMaxCount = 6;

    /// <summary>Each by the quality of an upgrade.</summary>
    public Color[] qualityToColor = [];

    public float[] qualityWeightForWeaponUpgrade = [], qualityWeightForWeaponUpgradeLuckyAddtive = [];

    public NeedShowProperty[] needShowProperties = [];

    /// <summary>
    /// Built once and then kept, so entries put into needShowProperties after the first lookup are
    /// not found.
    /// </summary>
    private Dictionary<string, NeedShowProperty>? propertyShowType;

    public NeedShowProperty GetPropertyShowType(string name)
    {
        // ToDictionary throws on a repeated propertyName, so the names must be unique.
        propertyShowType ??= needShowProperties.ToDictionary(property => property.propertyName);
        if (propertyShowType.TryGetValue(name, out var known)) return known;
        Log.Info($"不存在参数显示配置{name}");
        // Made afresh at each call and not added to the index, so an unknown name is logged every
        // time.
        return new NeedShowProperty { propertyName = name, showTypeOverridForWeapond = NeedShowProperty.ShowType.Value };
    }
}

/// <summary>How a statistic of the player or of a tool is shown.</summary>
public sealed class NeedShowProperty
{
    public string propertyName = "";
    public Sprite? icon;
    /// <summary>
    /// Only the override starts at NULL (-1); showType starts at 0, which is Value.
    /// </summary>
    public ShowType showType, showTypeOverridForWeapond = ShowType.NULL;
    public bool showOnActor;

    public enum ShowType
    {
        NULL = -1,
        Value,
        Percent,
        OneMinusPercent,
    }
}
