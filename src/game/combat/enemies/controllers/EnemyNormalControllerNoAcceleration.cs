namespace Quellmarsh.Game;

/// <summary>Heads straight for the player, turning on the spot.</summary>
public sealed class EnemyNormalControllerNoAcceleration : ChasingController
{
    public override void OnUpdate(float deltaTime)
    {
        var dir = ToPlayer.Normalized();
        actorBase.actorMover.SetVelocity(dir * actorBase.moveSpeed);
        actorBase.actorRenderer.FaceAlong(dir);
    }
}
