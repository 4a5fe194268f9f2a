namespace Quellmarsh.Game;

/// <summary>How much experience each level takes. The last entry holds for every level after it.</summary>
public sealed class LevelExpMap
{
    public List<int> exp = [];

    /// <summary>The running sums of <see cref="exp"/>.</summary>
    public int[] totleExp = [];

    public void Init() => Set(GameJson.Rows<Row>(GameManager.instance.usefulAssets.levelExpMapText).Select(row => row.exp));

    public void Scale(float factor) => Set(exp.Select(need => (int)(factor * need)));

    private void Set(IEnumerable<int> needs)
    {
        exp = [.. needs];
        int sum = 0;
        totleExp = [.. exp.Select(need => sum += need)];
    }

    private sealed record Row(int exp);
}
