/*
 * Fills the save in memory from the store. LoadAllFileName reads the index and gathers the file
 * names, after which LoadFile runs for each name. Both get their record from ReadNewest, which
 * parses the slots and keeps the record with the highest count. ReadNewest also raises saveCount
 * to that count, so that later writes outrank it, and hands its tally to ReportDamage, which logs
 * and raises the events.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quellmarsh.Game;

public static partial class SaveManager
{
    private static void LoadAllFileName()
    {
        var (index, slot) = ReadNewest(allFileNameStr);
        if (index is not null) saveFileNumSuffixes[allFileNameStr] = slot.Next();

        // A lost or outdated index must not lose the files, so those that have slots are known in any case.
        var listed = index?.Select(member => member.Key) ?? [];
        // Indexed names keep their order and unlisted ones follow, sorted; the filter drops the
        // index's own count member.
        allFileName.AddRange(listed.Union(SaveSlots.FilesIn(saveMethod)).Where(IsFileName));
    }

    private static void LoadFile(string file)
    {
        if (ReadNewest(file) is ({ } record, var slot)) (allFileMessage[file], saveFileNumSuffixes[file]) = (new SavedFile(file, record), slot);
    }

    /// <summary>
    /// Both constants are reserved: one names the index's slots, the other is the count member
    /// within each record.
    /// </summary>
    private static bool IsFileName(string name) => name is not ("" or allFileNameStr or saveCountKey);

    private static (JsonObject? Record, SaveFileNumSuffix Slot) ReadNewest(string file)
    {
        bool isIndex = file == allFileNameStr;
        (JsonObject? Record, SaveFileNumSuffix Slot, long Count) newest = (null, default, -1);
        int present = 0, failed = 0;
        foreach (var slot in SaveSlots.All)
        {
            // An absent or empty slot is passed over, but an empty index slot is not: it fails to
            // parse and so counts as damage.
            if (saveMethod.Load(file + slot) is not { } text || (text == "" && !isIndex)) continue;
            present++;
            try
            {
                // With counts 41, 44, 42 and 43 the second slot wins; on a tie the later slot
                // does. A JSON null gives neither a record nor a failure.
                if (ParseRecord(text) is { } record && Expand.ToLong(record[saveCountKey]) is var count && count >= newest.Count)
                    newest = (record, slot, count);
            }
            catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
            {
                failed++;
                if (!isIndex) Log.Error($"存档错误 fileName + save  {exception.Message}   {exception.StackTrace}");
            }
        }
        saveCount = Math.Max(saveCount, newest.Count);
        ReportDamage(file, present, failed);
        return (newest.Record, newest.Slot);
    }

    private static JsonObject? ParseRecord(string text)
    {
        var record = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) switch
        {
            null => null,
            JsonObject found => found,
            _ => throw new JsonException(NotARecord + text),
        };
        try
        {
            _ = record?.ToJsonString();
        }
        catch (InvalidOperationException exception)
        {
            // Half of a surrogate pair passes the parser, and would fail every later write of the file.
            throw new JsonException(NotARecord + exception.Message, exception);
        }
        return record;
    }

    private static void ReportDamage(string file, int present, int failed)
    {
        bool isIndex = file == allFileNameStr;
        if (present == 0)
        {
            if (!isIndex) Log.Error($"{file}存档正文不存在  置空");
        }
        else if (failed == present)
        {
            // Four failed of four present comes here; one failed of four goes to the branch below.
            dataCrash?.Invoke();
            Log.Error($"{file}数据已经崩溃");
        }
        else if (failed > 0)
        {
            usingOldFile?.Invoke();
            Action<string> log = isIndex ? Log.Info : Log.Error;
            log($"{file}数据使用了旧数据");
        }
    }
}
