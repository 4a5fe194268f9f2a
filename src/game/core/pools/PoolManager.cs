/*
 * Hands out objects from a stack per template and makes a new one only when that stack has nothing
 * usable. Every way back ends in Park, either at once or through DelayedRecycle after a wait. A
 * parked object hangs below poolContainer, and that parent is the only mark that it is parked.
 * Init must run first, once GameManager.instance is set, because the container also supplies the
 * stage for new objects.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quellmarsh.Game;

/// <summary>Keeps the objects of each template for use again. Parking deactivates one and resets nothing.</summary>
public sealed class PoolManager
{
    private readonly Dictionary<Template, Stack<SceneObject>> poolDic = [];
    private SceneObject poolContainer = null!;

    public void Init() => poolContainer = GameManager.instance.Object.AddChild("PoolContainer", active: false);

    [return: NotNullIfNotNull(nameof(template))]
    public SceneObject? Get(Template? template, SceneObject? parent, Vector3 position)
    {
        if (template is null)
        {
            Log.Error("空prefab");
            return null;
        }
        var instance = TakeParked(template) ?? template.Make(poolContainer.Stage, null, position);
        // A parked object still stands where it was last used, so the position is set here as well
        // as in Make.
        instance.Position = position;
        instance.SetParent(parent);
        return instance;
    }

    /// <summary>
    /// Unlike Get, it sets no position: a reused object stays where it was until the caller moves
    /// it.
    /// </summary>
    public T GetObjectWithCompont<T>(Template<T> template, SceneObject? parent) where T : Behaviour
    {
        if (TakeParked(template) is not { } instance) return template.Make(poolContainer.Stage, parent);
        instance.SetParent(parent);
        return instance.Get<T>();
    }

    public void Recycle(Template? template, SceneObject? instance) => Park(template, instance, asComponent: false);

    /// <summary>Recycles after so many seconds of game time, unless something else has recycled it by then.</summary>
    public void Recycle(Template? template, SceneObject? instance, float time)
    {
        if (CanPark(template, instance)) DelayedRecycle.Start(template, instance, time, asComponent: false);
    }

    public void RecycleCompont<T>(Template<T> template, T? component) where T : Behaviour =>
        Park(template, component?.Object, asComponent: true);

    public void RecycleCompont<T>(Template<T> template, T? component, float delay) where T : Behaviour
    {
        var instance = component?.Object;
        if (CanPark(template, instance)) DelayedRecycle.Start(template, instance, delay, asComponent: true);
    }

    /// <summary>Makes room for so many parked objects of a template, so that parking that many allocates nothing.</summary>
    public void Reserve(Template template, int count) => PoolOf(template).EnsureCapacity(count);

    /// <summary>Destroys the parked objects of a template and forgets its pool.</summary>
    public void ClearSomePrefabCatch(Template template)
    {
        // Objects in use are left alone. If one is parked later, Park finds no pool, logs that and
        // starts a new one.
        if (!poolDic.Remove(template, out var parked)) return;
        foreach (var instance in parked) instance.Destroy();
    }

    internal void Park(Template? template, SceneObject? instance, bool asComponent)
    {
        if (!CanPark(template, instance)) return;
        // Taking or reserving creates the pool, so a missing one means that neither has happened
        // since the start or the last clearing. That is only logged; the object is parked all the
        // same.
        if (!poolDic.ContainsKey(template))
        {
            if (asComponent) Log.Info($"存入不存在的物体{template}");
            else Log.Error($"存入未被管理的物体{template}");
        }
        // With a recycle due at 5 s, an object parked at 2 s and taken again at 3 s would
        // otherwise be parked under its new user at 5 s.
        instance.Find<DelayedRecycle>()?.Cancel();
        PoolOf(template).Push(instance);
        instance.SetParent(poolContainer);
    }

    /// <summary>
    /// Missing arguments are logged, but an object that is already parked is refused silently. So a
    /// second recycle does no harm, and no object lies in a stack twice.
    /// </summary>
    private bool CanPark([NotNullWhen(true)] Template? template, [NotNullWhen(true)] SceneObject? instance)
    {
        if (!instance.Exists()) Log.Error($"存入null{template}");
        else if (template is null) Log.Error("存入null prefab");
        else return instance.Parent != poolContainer;
        return false;
    }

    private SceneObject? TakeParked(Template template)
    {
        var parked = PoolOf(template);
        // The last one parked comes out first. Objects that ceased to exist while parked are
        // logged and dropped until a usable one turns up or the stack is empty.
        while (parked.TryPop(out var instance))
        {
            if (instance.Exists()) return instance;
            Log.Error($"出现bug!!!为啥存进来一个空的东西?{template}");
        }
        return null;
    }

    private Stack<SceneObject> PoolOf(Template template) => poolDic.GetValueOrDefault(template) ?? (poolDic[template] = []);
}
