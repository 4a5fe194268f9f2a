namespace Quellmarsh.Game;

/// <summary>Breathes cones of fire that sweep around the player, and marks the ground where the next one will burn.</summary>
public sealed class ToolObct_FireArea() : VolleyWeapon(spacing: 0.1f, recounts: true)
{
    private const float PreviewLead = 1;

    public Template<ToolObct_FireAreaBullet> bulletPrefab;
    public Template arePreview = null!;

    /// <summary>Degrees from one cone to the next.</summary>
    public float deltaAngle;

    /// <summary>Each cone has a twin on the opposite side.</summary>
    public bool doubleFire;

    private readonly List<SceneObject> previewObjects = [];

    // Cones so far. It is private, so an upgrade does not reset the sweep.
    private int index;

    public float ConeSize => Math.Clamp(SizeFactor, 0.5f, 4);

    private int Sides => doubleFire ? 2 : 1;

    private static GameManager Game => GameManager.instance;

    public override void Attack()
    {
        ClearPreviews();
        base.Attack();
    }

    public override void OnRemove() => ClearPreviews();

    protected override void Fire(int number)
    {
        for (int side = 0; side < Sides; side++)
        {
            var cone = TakeBullet(bulletPrefab);
            Place(cone.Object, side);
            cone.Init(this);
        }
        index++;
    }

    protected override void OnVolleyEnd()
    {
        if (countDown <= PreviewLead) ShowPreviews();
        else After(Game.poolManagerForClassList.GetScaledWait(countDown - PreviewLead), static fire => fire.ShowPreviews(), this);
    }

    private void ShowPreviews()
    {
        for (int i = 0; i < BulletCount * Sides; i++)
        {
            var mark = Game.poolManager.Get(arePreview, playerActor.Object, Position);
            Place(mark, i % Sides);
            mark.LocalScale = new Vector3(ConeSize) / playerActor.Object.LocalScale;
            previewObjects.Add(mark);
        }
    }

    private void ClearPreviews()
    {
        foreach (var mark in previewObjects) Game.poolManager.Recycle(arePreview, mark);
        previewObjects.Clear();
    }

    private void Place(SceneObject placed, int side)
    {
        placed.Rotation = Space.Turn(deltaAngle * index + 180 * side, Space.Up);
        placed.Position = Position + placed.Right * (0.5f * SizeFactor + 1.6f);
    }
}
