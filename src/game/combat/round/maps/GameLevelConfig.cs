namespace Quellmarsh.Game;

/// <summary>What a round on one map is made of.</summary>
public sealed class GameLevelConfig
{
    public TextAsset enemyWave = null!;
    public SuccessCondtion successCondtion;

    /// <summary>Seconds.</summary>
    public float levelTime;

    public string killEnemyNameDone = "";

    /// <summary>The side of one ground tile.</summary>
    public int mapSize = 10;

    public Template ground = null!;
    public SceneArtObject[] objects = [];
    public AudioObject bgm = new();

    public enum SuccessCondtion
    {
        Time,
        KillSomeEnemy,
    }
}

/// <summary>One kind of scenery, and how much of it a cell gets. Counts below 1 are the chance of a single item.</summary>
public sealed class SceneArtObject
{
    public string type = "";
    public Template[] prefab = [];
    public float minCount, maxCount;
}
