using System.Text.Json;

namespace Quellmarsh.Bake;

/// <summary>One value of a track over a motion's time, which runs from 0 to 1.</summary>
internal sealed class Curve((float Time, float Value)[] keys)
{
    /// <summary>Reads a constant, a list of evenly spaced values, or an object of values by time.</summary>
    public static Curve Read(JsonProperty field)
    {
        var json = field.Value;
        (float Time, float Value)[] keys = json.ValueKind switch
        {
            JsonValueKind.Array => [.. json.EnumerateArray()
                .Select((value, i) => (i / Math.Max(1f, json.GetArrayLength() - 1), value.GetSingle()))],
            JsonValueKind.Object => [.. json.EnumerateObject().Select(key => (float.Parse(key.Name), key.Value.GetSingle()))],
            _ => [(0, json.GetSingle())],
        };
        var rising = keys.Zip(keys.Skip(1)).All(pair => pair.First.Time < pair.Second.Time);
        if (!rising || keys is [] or [{ Time: < 0 }, ..] or [.., { Time: > 1 }])
            throw new FormatException($"\"{field.Name}\" needs keys at rising times from 0 to 1.");
        return new Curve(keys);
    }

    public static Func<float, float> Ease(string? name) => name switch
    {
        "smooth" => t => (1 - MathF.Cos(t * MathF.PI)) / 2,
        "linear" => t => t,
        "in" => t => t * t,
        "out" => t => t * (2 - t),
        "step" => _ => 0,
        _ => throw new FormatException($"Unknown ease \"{name}\"; use smooth, linear, in, out or step."),
    };

    public float At(float time, Func<float, float> ease)
    {
        var next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
            return next == 0 ? keys[0].Value : keys[^1].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        // Rounded, so that the way there and the way back give the very same frames, which then share a cell.
        return MathF.Round(float.Lerp(from.Value, to.Value, ease((time - from.Time) / (to.Time - from.Time))), 3);
    }
}
