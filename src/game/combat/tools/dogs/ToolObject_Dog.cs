namespace Quellmarsh.Game;

/// <summary>A pack of dogs that follows the player and is set on the enemies at every cool-down.</summary>
public sealed class ToolObject_Dog : ToolObjectBase
{
    public Template<ToolObject_DogBullet> dogPrefab;
    public int dogCount;

    /// <summary>The dogs use the long lunge.</summary>
    public bool dogAttackPro;

    /// <summary>The dogs collect the experience that they run over.</summary>
    public bool dogGetExp;

    public readonly List<ToolObject_DogBullet> dogs = [];

    public override void OnInit(ToolConfig config)
    {
        base.OnInit(config);
        onRefreshValueEvent += OnRefreshValue;
        OnRefreshValue();

        // A new dog hunts at once by itself.
        timer = 0;
    }

    public void OnRefreshValue()
    {
        while (dogs.Count < dogCount)
        {
            var dog = dogPrefab.Make(Stage);
            dog.Position = Position.Flat() + new Vector3(Scatter(), 0, Scatter());
            dog.Init(this);
            dogs.Add(dog);
        }
        foreach (var dog in dogs) dog.RefreshValue();

        static float Scatter() => Expand.GetRandom(-2f, 2f, bySeedStatic: false);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        foreach (var dog in dogs) dog.OnUpdate();
    }

    public override void Attack()
    {
        foreach (var dog in dogs) dog.CallAttack();
    }

    public override void OnRemove()
    {
        foreach (var dog in dogs) dog.Object.Destroy();
        dogs.Clear();
    }

    // The dogs live outside the role, which may be destroyed with its tools still on it.
    protected override void OnDestroy() => OnRemove();
}
