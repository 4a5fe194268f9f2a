namespace Quellmarsh.Game;

/// <summary>A formation. It steps its members in every frame, and they are never removed for their age or distance.</summary>
public abstract class EnemyGroupBase : Behaviour
{
    /// <summary>Members are made this far away and then put in their places.</summary>
    protected const float OutOfSight = 200;

    public string enemyName = "";
    public int autoDieTime = 999;
    public Template? selfPrefab;
    public bool isDie;

    /// <summary>Members that were asked for and have not arrived yet.</summary>
    public int readyCreatEnemyCount;

    public readonly List<EnemyActor> enemyActors = [];

    /// <summary>While anyone holds it, an empty formation does not end.</summary>
    public readonly MultiBool dontDie = new();

    // A member that dies in its step leaves the list, so the step walks a copy.
    private readonly List<EnemyActor> stepped = [];
    private float dieTimer;

    public virtual void Init(Template template)
    {
        enemyActors.Clear();
        (selfPrefab, readyCreatEnemyCount, isDie, dieTimer) = (template, 0, false, 0);
    }

    public void CreatActor(string name, SceneEnemyManager.VoidEnemyFunction? callBack, float distance)
    {
        readyCreatEnemyCount++;
        GameManager.instance.sceneEnemyManager.CreatEnemy(name, distance, member =>
        {
            readyCreatEnemyCount--;
            AddActor(member);
            callBack?.Invoke(member);
        });
    }

    public virtual void AddActor(EnemyActor a)
    {
        a.isGroupPart = true;
        a.onDieCallback += OnActorDie;
        enemyActors.Add(a);
    }

    public void OnActorDie(ActorBase a) => enemyActors.Remove((EnemyActor)a);

    public virtual void OnUpdate(float time)
    {
        stepped.Clear();
        stepped.AddRange(enemyActors);
        foreach (var member in stepped) member.OnUpdate(time);

        dieTimer += Time.Delta;
        bool spent = enemyActors.Count == 0 && readyCreatEnemyCount <= 0 && !dontDie.Value;
        if (spent || dieTimer > autoDieTime) Die();
    }

    public virtual void OnFixUpdate(float time)
    {
        foreach (var member in enemyActors) member.OnFixedUpdate(time);
    }

    public virtual void Die()
    {
        isDie = true;
        for (int i = enemyActors.Count - 1; i >= 0; i--) enemyActors[i].Remove();
    }
}
