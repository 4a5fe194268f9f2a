namespace Quellmarsh.Game;

/// <summary>The base of the controllers that go after the player.</summary>
public abstract class ChasingController : ActorController
{
    protected SceneObject playerTrans = null!;

    protected Vector3 ToPlayer => playerTrans.Position - Position;

    public override void Init(ActorBase actor)
    {
        base.Init(actor);
        playerTrans = GameManager.instance.playerActor.Object;
    }
}
