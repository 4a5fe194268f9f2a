using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quellmarsh.Game;

public static partial class SaveManager
{
    private const string CannotConvert = "文件保存数据出错";

    private static readonly Lock obj_Lock = new();

    /// <summary>Stores all that the call saves at one stroke, so that a kill leaves all of it or none.</summary>
    public static void SaveTogether(Action changes)
    {
        bool changed = false;
        try
        {
            saveMethod.Transact(() =>
            {
                changes();
                changed = true;
            });
        }
        catch (IOException) when (changed)
        {
            // The store has taken the changes back, but the game goes on with them. Plain writes are reported and retried.
            SaveAllFileName();
            foreach (string file in allFileMessage.Keys) SaveFile(file);
        }
    }

    /// <summary>Saves several records of one file, which is written once.</summary>
    public static void SaveObjects<T>(string file, IReadOnlyList<T> records, Func<T, string> keyOf)
    {
        for (int i = 0; i < records.Count; i++) Put(file, keyOf(records[i]), ToNode(file, records[i]));
        SaveFile(file);
    }

    private static JsonNode? ToNode<T>(string file, T record) =>
        Logging(static record => JsonSerializer.SerializeToNode(record, GameJson.Options), record, file, CannotConvert);

    private static void Put(string file, string key, JsonNode? value)
    {
        bool isNew = allFileMessage.TryAdd(file, []);
        allFileMessage[file][key] = value;
        if (!isNew) return;
        if (!allFileName.Contains(file)) allFileName.Add(file);
        SaveAllFileName();
    }

    private static void SaveFile(string file) => WriteNextSlot(file, allFileMessage[file], CannotConvert);

    private static void SaveAllFileName() => WriteNextSlot(
        allFileNameStr, new JsonObject(allFileName.Select(name => KeyValuePair.Create(name, (JsonNode?)null))), "文件保存数据错误");

    private static void WriteNextSlot(string file, JsonObject record, string complaint)
    {
        record[saveCountKey] = ++saveCount;
        var slot = saveFileNumSuffixes.GetValueOrDefault(file);
        saveMethod.Save(file + slot, Logging(static record => record.ToJsonString(GameJson.Options), record, file, complaint));
        saveFileNumSuffixes[file] = slot.Next();
    }

    /// <summary>One write of a key, which is carried out as soon as it is made.</summary>
    public sealed class SaveValue_Class
    {
        private readonly string file;
        private readonly string key;
        private readonly JsonNode? value;

        public SaveValue_Class(string file, string key, JsonNode? value)
        {
            (this.file, this.key, this.value) = (file, key, value);
            SaveValue();
        }

        public void SaveValue()
        {
            Put(file, key, value?.DeepClone());
            SaveFile(file);
        }

        public void SaveValue_Sync() => SaveValue();

        public void SaveValue_Async()
        {
            lock (obj_Lock) SaveValue();
        }
    }
}
