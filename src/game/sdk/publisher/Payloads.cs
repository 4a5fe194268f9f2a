/*
 * Turns the publisher's JSON texts into the records that the listener hands on. Each field is
 * fetched by Text, which parses the message again each time, so one bad value does not disturb the
 * other fields.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quellmarsh.Game.taviqsdk;

/// <summary>Reads the publisher's messages. What is missing or malformed reads as empty, so no answer is ever lost.</summary>
public static class Payloads
{
    public static UserInfo User(string json) => new()
    {
        userId = Text(json, "userId"),
        userName = Text(json, "userName"),
        vsign = Text(json, "vsign"),
        time = Text(json, "time"),
    };

    public static ErrorInfo Error(string json) => new() { msg = Text(json, "msg") };

    /// <summary>
    /// Both {"code":12} and {"code":"12"} give 12; a missing or non-integer code gives 0, the same
    /// as a reported 0.
    /// </summary>
    public static ErrorInfo CodedError(string json) =>
        new() { code = int.TryParse(Text(json, "code"), out int code) ? code : 0, msg = Text(json, "msg") };

    public static AdInfo Ad(string json) => new() { placementId = Text(json, "placementId") };

    public static AdInfo ShowFailure(string json) => new() { placementId = Text(json, "placementId"), msg = Text(json, "msg") };

    public static AdInfo PlayFailure(string json)
    {
        var ad = ShowFailure(json);
        ad.isDisconnected = bool.TryParse(Text(json, "isDisconnected"), out bool disconnected) && disconnected;
        return ad;
    }

    public static ArchivesInfo Archive(string json) =>
        new() { downloadAddress = Text(json, "downloadAddress"), filePath = Text(json, "filePath") };

    private static string Text(string json, string key)
    {
        try
        {
            // A top-level array or number fails the cast and gives null, as a missing key does,
            // and the interpolation turns null into an empty string.
            return $"{(JsonNode.Parse(json) as JsonObject)?[key]}";
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            return "";
        }
    }
}
