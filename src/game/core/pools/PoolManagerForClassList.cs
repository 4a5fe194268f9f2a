/*
 * Lends out arrays of ray hits and colliders, which callers give back after use, and shares one
 * Wait among all who ask for the same duration.
 */
namespace Quellmarsh.Game;

/// <summary>Keeps the small things that would otherwise be made anew every frame.</summary>
public sealed class PoolManagerForClassList
{
    private readonly ScratchArrays<RayHit> raycastHitDict = new();
    private readonly ScratchArrays<Collider> colliderDict = new();
    private readonly Dictionary<float, Wait> scaledWaitDic = [];
    private readonly Dictionary<float, Wait> realtimeWaitDic = [];

    public void Init()
    {
        scaledWaitDic.Clear();
        realtimeWaitDic.Clear();
    }

    /// <summary>
    /// The array can be up to four times as long as asked and still hold entries from its last use.
    /// </summary>
    public RayHit[] Get_RaycastHit(int length) => raycastHitDict.Get(length);

    public void Recycle_RaycastHit(RayHit[]? array) => raycastHitDict.Recycle(array);

    public Collider[] Get_Collider(int length) => colliderDict.Get(length);

    public void Recycle_Collider(Collider[]? array) => colliderDict.Recycle(array);

    /// <summary>
    /// The exact float is the key: each new duration adds an entry that stays until Init.
    /// </summary>
    public Wait GetScaledWait(float time) => scaledWaitDic.GetValueOrDefault(time) ?? (scaledWaitDic[time] = Wait.Seconds(time));

    public Wait GetRealtimeWait(float time) =>
        realtimeWaitDic.GetValueOrDefault(time) ?? (realtimeWaitDic[time] = Wait.RealSeconds(time));
}
