/*
 * Turns the running game into flat offsets from the player's feet, for Steering to choose a
 * direction from. Look reads the camera, feet and speed first, because See and FromFeet measure
 * against them, then refills both lists from the stage's root objects and the pickups lying about.
 * Living enemies, enemy shots, boss strips and harmful pickups all end as circles in Threats, and
 * other pickups go into Loot with a worth. Nothing outside the camera is listed, which keeps the
 * bot to what a player could see.
 */
using static Quellmarsh.Game.ResourceGoodManager;

namespace Quellmarsh.Lab;

/// <summary>What a player can see on the screen, measured along the ground from the player's own feet.</summary>
internal sealed class Sight
{
    /// <summary>
    /// Gap between the circles that stand for a strip: one of length 1 gets them at 0, 0.4 and 0.8.
    /// </summary>
    private const float StripStep = 0.4f;

    private CameraController camera = null!;
    private Vector3 feet;

    public List<Threat> Threats { get; } = [];
    public List<(Vector2 Place, float Worth)> Loot { get; } = [];
    public float OwnSpeed { get; private set; }

    /// <summary>The layer says that it turns the controls around.</summary>
    public bool Reversed { get; private set; }

    /// <summary>
    /// Returns this same object with its lists refilled, so a result kept from an earlier call
    /// changes with the next one.
    /// </summary>
    public Sight Look(GameManager game)
    {
        var player = game.playerActor;
        (camera, feet, OwnSpeed, Reversed) = (game.cameraController, player.Position, player.moveSpeed, game.diffcultObject!.revertInput);
        Threats.Clear();
        Loot.Clear();
        foreach (var thing in game.Stage.Roots)
        {
            if (thing.Find<EnemyActor>() is { isDie: false } enemy) SeeEnemy(enemy);
            else if (thing.Find<BulletBehavior>() is { actorGroup: ActorGroup.Enemy } shot)
                See(shot.Position, thing.Right * shot.speed, shot.attackObject.sphereCollider!.WorldRadius, isEnemy: false);
        }
        foreach (var pickup in game.resourceGoodManager.Lying)
        {
            // Harmful pickups become motionless threats of radius 0.2, so they repel the bot and
            // never count as loot.
            if (pickup.goodType is ResourceGoodType.BadExp or ResourceGoodType.BadHP) See(pickup.Position, default, 0.2f, isEnemy: false);
            else if (camera.IsInCamera(pickup.Position, 0)) Loot.Add((FromFeet(pickup.Position), WorthOf(pickup.goodType, player)));
        }
        return this;
    }

    /// <summary>
    /// Steering divides worth by distance plus 0.5, so a chest 7.5 away pulls with 40 / 8 = 5.
    /// Health at full hearts is worth 0 and can't become the goal.
    /// </summary>
    private static float WorthOf(ResourceGoodType kind, PlayerActor player) => kind switch
    {
        ResourceGoodType.Hp => player.currentHp < player.maxHp ? 30 : 0,
        ResourceGoodType.Chest => 40,
        ResourceGoodType.Magnet => 20,
        ResourceGoodType.Exp3 or ResourceGoodType.Coin3 => 6,
        ResourceGoodType.Exp2 or ResourceGoodType.Coin2 => 2.5f,
        _ => 1,
    };

    private void SeeEnemy(EnemyActor enemy)
    {
        See(enemy.Position, enemy.actorMover.GetVelocity(), enemy.collider.WorldRadius, isEnemy: true);
        if (!enemy.enemyMessage.isBoss) return;
        foreach (var part in enemy.Object.Children)
        {
            // A marker counts from the moment it is not hidden, so the bot can leave the strip
            // while the skill is still being announced.
            if (part.Find<BossSkillRangeTip>() is { currentState: not BossSkillRangeTip.AnimState.Hide } marker)
                SeeStrip(part, marker.renderer.Object.Scale.X, marker.renderer.Object.Scale.Y);
            else if (part.Active && part.Find<AttackObject>() is { collider: { } beam }) SeeStrip(part, beam.Size.X, beam.Size.Z);
        }
    }

    private void SeeStrip(SceneObject strip, float length, float width)
    {
        for (float along = 0; along <= length; along += StripStep) See(strip.Position + strip.Right * along, default, width / 2, isEnemy: false);
    }

    private void See(Vector3 place, Vector3 velocity, float radius, bool isEnemy)
    {
        // Only the centre is tested, so a strip that is partly on screen adds just its visible
        // circles.
        if (camera.IsInCamera(place, 0)) Threats.Add(new Threat(FromFeet(place), new Vector2(velocity.X, velocity.Z), radius, isEnemy));
    }

    private Vector2 FromFeet(Vector3 place) => new(place.X - feet.X, place.Z - feet.Z);
}

/// <param name="IsEnemy">Something to fight as well as to avoid.</param>
internal readonly record struct Threat(Vector2 Place, Vector2 Velocity, float Radius, bool IsEnemy);
