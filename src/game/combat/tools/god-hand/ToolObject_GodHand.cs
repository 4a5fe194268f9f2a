namespace Quellmarsh.Game;

/// <summary>Brings a giant palm down where the crowd around the player is thickest.</summary>
public sealed class ToolObject_GodHand() : VolleyWeapon(spacing: 1, recounts: true)
{
    private const int Columns = 5, Rows = 4, MostCounted = 200;

    private static readonly Vector3 FirstCell = new(-5, 0, -3), CellSize = new(2, 0, 2.25f);

    public Template<ToolObject_GodHandBullet> bulletPrefab;

    /// <summary>The hand collects the experience that it covers.</summary>
    public bool godhandAutoGetResource;

    /// <summary>Seconds taken off the timer at each level-up. The timer counts up, so a benefit is negative.</summary>
    public float godhandUpgradeCountDown;

    public CameraController cameraController { get; private set; } = null!;

    public override void OnInit(ToolConfig config)
    {
        base.OnInit(config);
        cameraController = GameManager.instance.cameraController;
        playerActor.OnUpgradeEvent += OnUpgrade;
    }

    public override void OnRemove() => playerActor.OnUpgradeEvent -= OnUpgrade;

    public void OnUpgrade() => timer -= godhandUpgradeCountDown;

    /// <summary>The middle of the cell with the most bodies, the player's among them. Of two as full, the first wins.</summary>
    public Vector3 GetIntensivePoint()
    {
        var game = GameManager.instance;
        var found = game.poolManagerForClassList.Get_Collider(MostCounted);
        var (point, most) = (Position, 0);
        for (int column = 0; column < Columns; column++)
        {
            for (int row = 0; row < Rows; row++)
            {
                var center = playerActor.Position.Flat() + FirstCell + CellSize * new Vector3(column, 0, row);
                var cell = Footprint.Box(center, CellSize / 2, Space.Right);
                int count = Stage.Physics.Overlap(cell, game.usefulAssets.actorLayer, found);
                if (count > most) (point, most) = (center, count);
            }
        }
        game.poolManagerForClassList.Recycle_Collider(found);
        return point;
    }

    protected override void Fire(int number)
    {
        var hand = TakeBullet(bulletPrefab);
        hand.Position = GetIntensivePoint();
        hand.Init(this);
    }
}
