/*
 * Sets up the player with starting tools and bought talents, then collects pickups and heals in
 * each step while alive. Experience comes in through AddExp, and CheckUpLevel compares it with
 * needExp and opens the upgrade panel when it suffices. Neither method raises the level or takes
 * experience away. The statistics used here, such as growUp and getItemRange, are those that
 * RefreshValue computes.
 */
namespace Quellmarsh.Game;

/// <summary>The role that the player steers.</summary>
public sealed partial class PlayerActor : ActorBase
{
    private const float SmallPickupReach = 0.5f;

    public int playerID;
    public string[] defaultToolIDs = [];
    public ToolManager toolManager = null!;

    public float exp;

    /// <summary>From 0; the display shows one more.</summary>
    public int level;

    /// <summary>
    /// Follows from level and the experience map; call RefreshNeesExp after changing either.
    /// </summary>
    public int needExp;

    /// <summary>Healing that is gathered until it makes a whole heart.</summary>
    public float autoAddHp;

    public VoidNullFunction? OnToolChangeEvent, OnExpChangeEvent, OnUpgradeEvent;

    /// <summary>
    /// Reused in every step to avoid allocation. Only the first entries, up to the count of the
    /// latest search, are valid.
    /// </summary>
    private readonly Collider[] resourceGoodColliders = new Collider[300];

    private static GameManager Game => GameManager.instance;

    public override void Init(Template? template = null)
    {
        // Fills in the defaults directly, because RefreshValue reads toolManager, which is only
        // set below.
        ResetStatistics();
        base.Init(template);
        toolManager = Game.toolManager;
        foreach (string id in defaultToolIDs)
            toolManager.AddTool(id, tool =>
            {
                if (tool.toolConfig.functionType == ToolFunctionType.Weapon) tool.level = 0;
                Refill();
            });
        // A talent bought three times adds its tool three times.
        foreach (var talent in Game.upgradeTreeManager.upgradeTreeSaveData.items.Values)
            for (int i = 0; i < talent.upgradeCount; i++) toolManager.AddTool(talent.toolId, _ => Refill());
        RefreshNeesExp();
    }

    public override void OnUpdate(float time)
    {
        base.OnUpdate(time);
        if (isDie) return;
        CollectPickups();
        Regenerate();
    }

    public void AddExp(float e)
    {
        // With a growUp of 1.2, a crystal worth 10 brings 12.
        exp += growUp * e;
        CheckUpLevel();
        OnExpChangeEvent?.Invoke();
    }

    /// <summary>A level that crystals still in flight bring to a dead player waits for the revive.</summary>
    public void CheckUpLevel()
    {
        // Read afresh, since the level or the map may have changed since the last check. Reaching
        // needExp exactly is enough.
        RefreshNeesExp();
        if (exp < needExp || isDie || Game.isGameOver) return;
        // Experience can keep arriving while the panel is open, and must not interrupt the game a
        // second time.
        if (Game.uiManager.GetUIPanel<UpgradePanel>(nameof(UpgradePanel))?.IsOpen() == true) return;
        Game.Interrupt(nameof(UpgradePanel));
    }

    public void RefreshNeesExp() => needExp = Expand.GetValueInRange(Game.levelExpMap.exp, level);

    /// <summary>
    /// Counts only while hearts are missing: at full health the next Regenerate clears it.
    /// </summary>
    public void AddAutoHp(float count) => autoAddHp += count;

    // Tools arrive a frame after the display has opened, so it is told.
    private void Refill() => AddHp(maxHp);

    private void CollectPickups()
    {
        var reach = Footprint.Circle(Position, getItemRange);
        int count = Stage.Physics.Overlap(reach, Game.usefulAssets.resourceGood, resourceGoodColliders);
        foreach (var found in resourceGoodColliders.AsSpan(0, count))
            if (Game.resourceGoodManager.GetResourceGood(found.Object) is { } pickup && Wants(pickup))
                Game.resourceGoodManager.EatResource(pickup, 0);
    }

    /// <summary>
    /// Experience and coins come from the whole of getItemRange, everything else only from close
    /// by. A heart stays on the ground while the player is at full health.
    /// </summary>
    private bool Wants(ResourceGood pickup)
    {
        if (pickup.goodType.IsExp() || pickup.goodType.IsCoin()) return true;
        return Vector3.Distance(pickup.Position, Position) < SmallPickupReach
            && (pickup.goodType != ResourceGoodManager.ResourceGoodType.Hp || currentHp < maxHp);
    }

    private void Regenerate()
    {
        // Full health empties the store, so healing cannot be saved up. At 0.25 a second a heart
        // takes just over four seconds, as the sum must exceed 1.
        autoAddHp = currentHp < maxHp ? autoAddHp + hpAutoRecover * Time.Delta : 0;
        if (autoAddHp <= 1) return;
        AddHp(autoAddHp);
        Game.usefulAssets.addHpAudio.Play();
        autoAddHp = 0;
    }
}
