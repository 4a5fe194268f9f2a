using System.Text;

namespace Quellmarsh.Engine;

/// <summary>
/// A store's values by key. A value given as UTF-8 is copied into a buffer of its key's own, which the key's later values reuse,
/// so that a record saved over and over in a round makes no garbage. A value given as a string is kept as that string.
/// </summary>
public sealed class StoredValues
{
    private readonly Dictionary<string, Value> values = [];

    public IReadOnlyCollection<string> Keys => values.Keys;

    public string? Get(string key) => values.TryGetValue(key, out var value) ? value.Text : null;

    /// <summary>The value of a key as it was given: a string, or else UTF-8.</summary>
    public bool TryGet(string key, out string? text, out ReadOnlySpan<byte> utf8)
    {
        bool found = values.TryGetValue(key, out var value);
        text = value?.Given;
        utf8 = found ? value!.Utf8 : default;
        return found;
    }

    /// <returns>Whether the key now has another value than before.</returns>
    public bool Set(string key, string text)
    {
        var value = ValueOf(key, out bool isNew);
        bool changed = isNew || value.Text != text;
        value.Give(text);
        return changed;
    }

    /// <returns>Whether the key now has another value than before.</returns>
    public bool Set(string key, ReadOnlySpan<byte> utf8)
    {
        var value = ValueOf(key, out bool isNew);
        bool changed = isNew || value.Given is not null || !value.Utf8.SequenceEqual(utf8);
        value.Copy(utf8);
        return changed;
    }

    /// <returns>Whether the key had a value.</returns>
    public bool Remove(string key) => values.Remove(key);

    /// <summary>A copy that shares no buffer with this, to go back to.</summary>
    public StoredValues Copy()
    {
        var copy = new StoredValues();
        foreach (var (key, value) in values) copy.values.Add(key, value.Copy());
        return copy;
    }

    private Value ValueOf(string key, out bool isNew)
    {
        isNew = !values.TryGetValue(key, out var value);
        if (isNew) values.Add(key, value = new Value());
        return value!;
    }

    private sealed class Value
    {
        private readonly ReusedBytes bytes = new();

        /// <summary>The string that the value was given as, or null when it was given as UTF-8.</summary>
        public string? Given { get; private set; }

        /// <summary>The value as UTF-8, when it was not given as a string.</summary>
        public ReadOnlySpan<byte> Utf8 => bytes.Span;

        public string Text => Given ?? Encoding.UTF8.GetString(bytes.Span);

        public void Copy(ReadOnlySpan<byte> utf8)
        {
            bytes.Copy(utf8);
            Given = null;
        }

        public void Give(string text)
        {
            bytes.Clear();
            Given = text;
        }

        public Value Copy()
        {
            var copy = new Value();
            if (Given is null) copy.Copy(Utf8);
            else copy.Give(Given);
            return copy;
        }
    }
}
