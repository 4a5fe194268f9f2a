/*
 * Changes the save in memory and writes it out. Put and PutRecord set a member through Opened, and
 * Listed rewrites the index when the file is new; SaveFile then stamps the record with the next
 * count, and WriteNextSlot stores it in the slot whose turn it is. The texts share SaveText's one
 * buffer, so each must be copied or stored before the next is made. SaveTogether wraps such calls
 * in one transaction of the store.
 */
using System.Globalization;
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
        // Stays false if the changes themselves throw, and their exception then passes on; only an
        // IOException raised after they finished is handled below.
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
        for (int i = 0; i < records.Count; i++) PutRecord(file, keyOf(records[i]), records[i]);
        SaveFile(file);
    }

    /// <summary>Sets a member of the file to the JSON form of the record.</summary>
    private static void PutRecord<T>(string file, string key, T record)
    {
        var json = Logging(
            static record => SaveText.Of(record, static (writer, record) => JsonSerializer.Serialize(writer, record, GameJson.Options)),
            record, file, CannotConvert);
        // Put copies the bytes, which must happen before Listed, since writing the index
        // overwrites the shared buffer.
        Opened(file, out bool isNew).Put(key, json.Span);
        if (isNew) Listed(file);
    }

    private static void Put(string file, string key, JsonNode? value)
    {
        Opened(file, out bool isNew).Put(key, value);
        if (isNew) Listed(file);
    }

    private static SavedFile Opened(string file, out bool isNew)
    {
        isNew = !allFileMessage.TryGetValue(file, out var record);
        if (isNew) allFileMessage.Add(file, record = new SavedFile(file, []));
        return record!;
    }

    private static void Listed(string file)
    {
        // A file whose slots were all unreadable is listed but not in memory, so it arrives here
        // as new.
        if (!allFileName.Contains(file)) allFileName.Add(file);
        SaveAllFileName();
    }

    private static void SaveFile(string file)
    {
        // The file must already be in memory, or this lookup throws KeyNotFoundException.
        var record = allFileMessage[file];
        // A long takes at most 20 bytes: 19 digits and a sign.
        Span<byte> count = stackalloc byte[20];
        (++saveCount).TryFormat(count, out int length, provider: CultureInfo.InvariantCulture);
        record.Put(saveCountKey, count[..length]);
        WriteNextSlot(file, record.SlotKeys, Logging(
            static record => SaveText.Of(record, static (writer, record) => record.WriteTo(writer, GameJson.Options)),
            record, file, CannotConvert));
    }

    private static void SaveAllFileName()
    {
        long count = ++saveCount;
        WriteNextSlot(allFileNameStr, IndexSlotKeys, Logging(static count => SaveText.Of(count, static (writer, count) =>
        {
            writer.WriteStartObject();
            // Names become members without a value, as in {"a":null,"saveCount":7}, and
            // LoadAllFileName reads back the member names.
            foreach (string name in allFileName) writer.WriteNull(name);
            writer.WriteNumber(saveCountKey, count);
            writer.WriteEndObject();
        }), count, allFileNameStr, "文件保存数据错误"));
    }

    private static void WriteNextSlot(string file, IReadOnlyList<string> slotKeys, ReadOnlyMemory<byte> text)
    {
        // A file without an entry starts at _First; after _Forth, (3 + 1) % 4 = 0 leads back to
        // it.
        var slot = saveFileNumSuffixes.GetValueOrDefault(file);
        saveMethod.Save(slotKeys[(int)slot], text.Span);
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
            // A node can have only one parent, so a clone goes into the record and the same value
            // can be saved again.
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
