using System.Text.Json.Nodes;

namespace Quellmarsh.Game;

public static partial class SaveManager
{
    private const string gameData = "GameData";

    /// <summary>The whole save as it is stored: one member a file.</summary>
    public static JsonObject ExportData()
    {
        Init();
        return new JsonObject(allFileMessage.Select(file => KeyValuePair.Create(file.Key, (JsonNode?)file.Value.Members.DeepClone())));
    }

    public static void ExportDataToPath(string path)
    {
        File.WriteAllText(path, ExportText("导出出错"));
        Log.Info($"导出成功！{path}");
    }

    /// <summary>Writes the whole save into a file named after the present time.</summary>
    public static void ExportData(string folder)
    {
        string text = ExportText($"{gameData}导出出错");
        string stamp = $"{App.LocalNow}".Replace(' ', '.').Replace('/', '.').Replace(':', '.');
        File.WriteAllText($"{folder}/{stamp}.kzsavedata", text);
        Log.Info($"路径：{folder}");
        Log.Info($"数据：{text}");
        Log.Info("导出成功！");
    }

    public static (List<string> Names, Dictionary<string, JsonObject> Records) ExportAll() =>
        ([.. allFileName], allFileMessage.ToDictionary(file => file.Key, file => file.Value.Members));

    /// <summary>Replaces the whole save. If that fails or is interrupted, the old save is left as it was.</summary>
    /// <exception cref="InvalidDataException">The data is no exported save.</exception>
    public static void ImportData(JsonObject data)
    {
        foreach (var (file, record) in data)
            if (!IsFileName(file) || record is not JsonObject)
                throw new InvalidDataException($"\"{file}\" is no file of a save.");
        try
        {
            _ = data.ToJsonString(GameJson.Options);
        }
        catch (InvalidOperationException exception)
        {
            // Half of a surrogate pair passes the parser, and fails only when it is written.
            throw new InvalidDataException("It holds a text that cannot be stored.", exception);
        }
        Init();
        ReplaceAll(data);
    }

    public static void ImportData(string path)
    {
        string text = "";
        var data = Logging(
            () => ParseRecord(text = File.ReadAllText(path)) ?? throw new InvalidDataException("It holds no save."),
            $"{path} 路径的文件有问题！");
        Log.Info($"路径：{path}");
        Log.Info($"数据：{text}");
        ImportData(data);
    }

    private static string ExportText(string complaint) => Logging(() => ExportData().ToJsonString(GameJson.Options), complaint);

    private static void ReplaceAll(JsonObject data)
    {
        try
        {
            saveMethod.Transact(() =>
            {
                Forget();
                saveMethod.DeletAll();
                foreach (var (file, record) in data)
                    foreach (var (key, value) in record!.AsObject()) Save(file, key, value);
            });
        }
        catch
        {
            Init();
            throw;
        }
        GameManager.instance.settingData.isSetLanguage = false;
        Log.Info("清除数据成功!!!");
    }
}
