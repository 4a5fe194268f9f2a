using System.Text.Json.Nodes;

namespace Quellmarsh.Game;

/// <summary>One row of the enemy table.</summary>
public sealed class EnemyMessage
{
    public string name = "";
    public int hp;

    /// <summary>The address of its template.</summary>
    public string path = "";

    public float moveSpeed;
    public float damage;
    public float defenseBeatBackScale;
    public float defenseBeatBackTimeScale;
    public float hitCut;
    public float hitInvincibleTime;
    public float defenseBuff;

    /// <summary>The row gives the drops, and the difficulty's factors for speed, size and drops apply.</summary>
    public bool overridDropConfig;

    public float droprobability;
    public JsonObject? dropData;

    /// <summary>The template is a formation.</summary>
    public bool isGroup;

    public bool isBoss;

    private ResourceGoodDropConfig _goodDropConfig;

    public ResourceGoodDropConfig GetResourceGoodDropConfig => _goodDropConfig.isSetByConfig
        ? _goodDropConfig
        : _goodDropConfig = ResourceGoodDropConfig.GetConfig(droprobability, dropData);
}
