using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quellmarsh.Game;

/// <summary>The gift-code server's answer: a reward if the code is good, and otherwise a reason.</summary>
public sealed record GiftReply(
    [property: JsonPropertyName("礼包是否成功"), JsonRequired] bool Succeeded,
    [property: JsonPropertyName("礼包物品")] string? Items,
    [property: JsonPropertyName("失败原因")] string? Reason)
{
    /// <summary>The server writes it with single quotes.</summary>
    public string RewardJson => Items!.Replace('\'', '"');

    /// <summary>The reason as the player is told it.</summary>
    public string Refusal => Reason switch
    {
        "礼包不存在" => MutilangManager.GetMuti("礼包码错误"),
        "礼包已使用" => MutilangManager.GetMuti("礼包码已使用"),
        _ => Reason!,
    };

    /// <exception cref="JsonException">The text is no such answer.</exception>
    public static GiftReply Read(string text) =>
        JsonSerializer.Deserialize<GiftReply>(text) is { } reply
        && reply is { Succeeded: true, Items: not null } or { Succeeded: false, Reason.Length: > 0 }
            ? reply
            : throw new JsonException("The reply holds neither a reward nor a reason.");
}
