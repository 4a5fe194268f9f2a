namespace Quellmarsh.Game;

/// <summary>A dictionary of dictionaries, whose inner ones come into being when they are asked for.</summary>
public sealed class MultiKeyDictionary<TFirst, TSecond, TValue> : Dictionary<TFirst, Dictionary<TSecond, TValue>>
    where TFirst : notnull
    where TSecond : notnull
{
    public new Dictionary<TSecond, TValue> this[TFirst first] => TryGetValue(first, out var inner) ? inner : base[first] = [];

    public bool ContainsKey(TFirst first, TSecond second) => TryGetValue(first, out var inner) && inner.ContainsKey(second);
}
