using System.Text.Json;

namespace Quellmarsh.Game;

/// <summary>Reads what a gift code is worth: a JSON object of item names and counts.</summary>
public static class GiftReward
{
    private static readonly JsonSerializerOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>The entries in their order, every one of which can be granted.</summary>
    /// <exception cref="JsonException">The text is no such object, or an entry cannot be granted.</exception>
    public static List<(string Name, int Count)> Read(string json)
    {
        var entries = JsonSerializer.Deserialize<OrderedDictionary<string, double>>(json, Strict)
            ?? throw new JsonException("The reward is null.");
        foreach (var (name, count) in entries)
            if (!CanGrant(name, count)) throw new JsonException($"The reward \"{name}\": {count} cannot be granted.");
        return [.. entries.Select(entry => (entry.Key, (int)entry.Value))];
    }

    private static bool CanGrant(string name, double count) => name == ItemNames.RoleUnlock
        ? GameManager.instance.usefulAssets.actorMessages.actorMessages.Any(role => role.actorId == count)
        : count is >= 0 and <= int.MaxValue;
}
