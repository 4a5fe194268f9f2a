namespace Quellmarsh.Game;

/// <summary>Keeps the small things that would otherwise be made anew every frame.</summary>
public sealed class PoolManagerForClassList
{
    private readonly Dictionary<float, Wait> scaledWaitDic = [];
    private readonly Dictionary<float, Wait> realtimeWaitDic = [];

    public void Init()
    {
        scaledWaitDic.Clear();
        realtimeWaitDic.Clear();
    }

    public Wait GetScaledWait(float time) => scaledWaitDic.GetValueOrDefault(time) ?? (scaledWaitDic[time] = Wait.Seconds(time));

    public Wait GetRealtimeWait(float time) =>
        realtimeWaitDic.GetValueOrDefault(time) ?? (realtimeWaitDic[time] = Wait.RealSeconds(time));
}
