namespace Quellmarsh.Game;

/// <summary>Steers toward the player, with some inertia.</summary>
public sealed class EnemyNormalController : ChasingController
{
    public override void OnUpdate(float deltaTime)
    {
        var dir = ToPlayer.Normalized();
        actorBase.actorMover.AddForce(dir * actorBase.moveSpeed);
        actorBase.actorRenderer.FaceAlong(dir);
    }
}
