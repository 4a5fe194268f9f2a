using System.Text.Json.Nodes;
using static Quellmarsh.Game.ResourceGoodManager;

namespace Quellmarsh.Game;

/// <summary>What a death may leave behind. Copies share their list of weights.</summary>
public struct ResourceGoodDropConfig
{
    public bool isSetByConfig;

    /// <summary>The chance that anything drops.</summary>
    public float droprobability;

    public List<TypeAndWeight>? typeAndWeights;

    /// <summary>Reads weights by the names of their kinds, and skips names of no kind.</summary>
    public static ResourceGoodDropConfig GetConfig(float droprobability, JsonObject? dropData) => new()
    {
        isSetByConfig = true,
        droprobability = droprobability,
        typeAndWeights =
        [
            .. from row in dropData ?? []
               where Enum.IsDefined(typeof(ResourceGoodType), row.Key)
               select new TypeAndWeight { type = Enum.Parse<ResourceGoodType>(row.Key), weight = Expand.ToFloat(row.Value) },
        ],
    };

    public struct TypeAndWeight
    {
        public ResourceGoodType type;
        public float weight;
    }
}
