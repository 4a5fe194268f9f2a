using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quellmarsh.Game;

/// <summary>
/// The saved game: named files of JSON records, held in memory and written out whole at each change. A file goes to its four
/// slots in turn, so a damaged write leaves older copies, and one counter over all writes tells which copy is the newest.
/// </summary>
public static partial class SaveManager
{
    private const string allFileNameStr = "AllFileName";
    private const string saveCountKey = "saveCount";
    private const string NotARecord = "存档损坏??????   ";

    private static readonly List<string> allFileName = [];
    private static readonly OrderedDictionary<string, SavedFile> allFileMessage = [];
    private static readonly string[] IndexSlotKeys = [.. SaveSlots.KeysOf(allFileNameStr)];

    /// <summary>The slot that the next write of each file, and of the index, goes to.</summary>
    private static readonly Dictionary<string, SaveFileNumSuffix> saveFileNumSuffixes = [];

    private static ISave saveMethod = null!;
    private static long saveCount;

    /// <summary>Takes effect at the next <see cref="Init"/>.</summary>
    public static SavingMethod savingMethod;

    /// <summary>Some slot of a file could not be read, so the copy in use may be an older one.</summary>
    public static event VoidNullFunction? usingOldFile;

    /// <summary>No slot of a file could be read.</summary>
    public static event VoidNullFunction? dataCrash;

    /// <summary>Reads everything anew from the store.</summary>
    public static void Init()
    {
        Forget();
        saveMethod = savingMethod == SavingMethod.Preferences
            ? new PreferencesSaveMethod(App.Host.Preferences)
            : saveMethod as FileSavingMethod ?? new FileSavingMethod(Path.Combine(App.Host.DataFolder, "File"));
        LoadAllFileName();
        allFileName.ForEach(LoadFile);
    }

    public static void SaveObject<T>(string file, string key, T obj)
    {
        PutRecord(file, key, obj);
        SaveFile(file);
    }

    /// <summary>A fresh copy of a record, or the default when there is none or it does not fit the type.</summary>
    public static T? LoadObject<T>(string file, string key)
    {
        if (Load(file, key) is not { } value) return default;
        try
        {
            var record = value.Deserialize<T>(GameJson.Stored);

            // A number too large for its type reads as infinity, which could never be written back.
            _ = JsonSerializer.SerializeToNode(record, GameJson.Options);
            return record;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            Log.Info(NotARecord + value.ToJsonString(GameJson.Options));
            return default;
        }
    }

    public static void Save(string file, string key, JsonNode? value) => _ = new SaveValue_Class(file, key, value);

    public static JsonNode? Load(string file, string key) => allFileMessage.GetValueOrDefault(file)?.Members[key];

    public static void DeleteFile(string file)
    {
        if (!allFileMessage.Remove(file))
        {
            Log.Info($"存档中没有{file}文件");
            return;
        }
        allFileName.Remove(file);
        saveFileNumSuffixes.Remove(file);
        saveMethod.Transact(() =>
        {
            SaveAllFileName();
            saveMethod.Delete(file);
        });
    }

    public static void DeleteLocalData() => ReplaceAll([]);

    internal static void ResetProcessState()
    {
        Forget();
        (saveMethod, saveCount, savingMethod, usingOldFile, dataCrash) = (null!, 0, SavingMethod.Preferences, null, null);
    }

    private static void Forget()
    {
        allFileName.Clear();
        allFileMessage.Clear();
        saveFileNumSuffixes.Clear();
    }

    /// <summary>Logs a failure of the call after <paramref name="complaint"/>, and passes it on.</summary>
    private static T Logging<T>(Func<T> call, string complaint) => Logging(static call => call(), call, complaint, "");

    /// <summary>The same for a call on <paramref name="state"/>, which writes during a round allocate nothing for.</summary>
    private static TResult Logging<TState, TResult>(Func<TState, TResult> call, TState state, string subject, string complaint)
    {
        try
        {
            return call(state);
        }
        catch (Exception exception)
        {
            Log.Error(subject + complaint + exception.Message);
            throw;
        }
    }
}
