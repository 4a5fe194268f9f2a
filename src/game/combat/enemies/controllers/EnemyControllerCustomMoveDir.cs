namespace Quellmarsh.Game;

/// <summary>Keeps to the direction that its formation gave it.</summary>
public sealed class EnemyControllerCustomMoveDir : ActorController
{
    private Vector3 moveDir;

    public void SetMoveDir(Vector3 direction) => moveDir = direction.Normalized();

    public override void OnUpdate(float deltaTime)
    {
        actorBase.actorMover.SetVelocity(moveDir * actorBase.moveSpeed);
        actorBase.actorRenderer.FaceAlong(moveDir);
    }
}
