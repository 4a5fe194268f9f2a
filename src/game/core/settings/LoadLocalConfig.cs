namespace Quellmarsh.Game;

/// <summary>A developer's switch: the tables that tuning touches most are read from a folder of their own.</summary>
public static class LoadLocalConfig
{
    public static void Do()
    {
        if (App.Host.InsideEditor) return;
        string folder = File.ReadAllText(Path.Combine(App.Content.Files.Folder, "LOADTESTCONFIGPATH.txt")).Trim();
        Log.Info(folder);

        var assets = GameManager.instance.usefulAssets;
        assets.enemyMessage = Read("EnemyMessage");
        for (int i = 0; i < assets.mapConfigs.Length; i++) assets.mapConfigs[i].localEnemyWave = Read($"EnemyWave{i}");
        assets.levelExpMapText = Read("Level2Exp");
        Log.Error("已开启本地配置模式");

        TextAsset Read(string name) => new(File.ReadAllText($"{folder}/{name}.txt"));
    }
}
