using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quellmarsh.Game;

/// <summary>
/// One file of the save in memory: its members in the order they were first stored. A member that is stored as JSON text stays
/// text until the file is read, so that saving a record in the thick of a round makes no nodes.
/// </summary>
internal sealed class SavedFile
{
    private readonly JsonObject members;
    private readonly Dictionary<string, Text> texts = [];

    public SavedFile(string name, JsonObject members)
    {
        this.members = members;
        SlotKeys = [.. SaveSlots.KeysOf(name)];
    }

    /// <summary>The keys of the file's slots, by <see cref="SaveFileNumSuffix"/>.</summary>
    public IReadOnlyList<string> SlotKeys { get; }

    /// <summary>The members as nodes. They are the file's own, not a copy.</summary>
    public JsonObject Members
    {
        get
        {
            foreach (var (key, text) in texts)
                if (text.IsNewer) (members[key], text.IsNewer) = (JsonNode.Parse(text.Json.Span), false);
            return members;
        }
    }

    public void Put(string key, JsonNode? value)
    {
        members[key] = value;
        if (texts.TryGetValue(key, out var text)) text.IsNewer = false;
    }

    /// <param name="json">One JSON value, which is copied.</param>
    public void Put(string key, ReadOnlySpan<byte> json)
    {
        if (!texts.TryGetValue(key, out var text)) texts.Add(key, text = new Text());
        text.Copy(json);

        // A new member takes its place at the end, as a node would.
        if (!members.ContainsKey(key)) members[key] = null;
    }

    /// <summary>Writes the file as <see cref="JsonNode.WriteTo"/> would write <see cref="Members"/>.</summary>
    public void WriteTo(Utf8JsonWriter writer, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        for (int i = 0; i < members.Count; i++)
        {
            var (key, value) = members.GetAt(i);
            writer.WritePropertyName(key);
            if (texts.TryGetValue(key, out var text) && text.IsNewer) writer.WriteRawValue(text.Json.Span, skipInputValidation: true);
            else if (value is null) writer.WriteNullValue();
            else value.WriteTo(writer, options);
        }
        writer.WriteEndObject();
    }

    private sealed class Text
    {
        public ReusedBytes Json { get; } = new();

        /// <summary>Whether the text is the member's value, and its node out of date.</summary>
        public bool IsNewer { get; set; }

        public void Copy(ReadOnlySpan<byte> json)
        {
            Json.Copy(json);
            IsNewer = true;
        }
    }
}
