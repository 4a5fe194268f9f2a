namespace Quellmarsh.Game;

/// <summary>Dashes in from afar and slows to its own pace near the player.</summary>
public sealed class EnemyFastCloseController : ChasingController
{
    public float distance;
    public float fastScale;

    public override void OnUpdate(float deltaTime)
    {
        var dir = ToPlayer.Flat().Normalized();
        if (ToPlayer.LengthSquared() > distance * distance)
            actorBase.actorMover.SetVelocity(dir * actorBase.moveSpeed * fastScale);
        else actorBase.actorMover.AddForce(dir * actorBase.moveSpeed);
        actorBase.actorRenderer.FaceAlong(dir);
    }
}
