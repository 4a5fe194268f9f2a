namespace Quellmarsh.Game;

/// <summary>Decides where an actor wants to go. This one stands still.</summary>
public class ActorController : Behaviour
{
    public ActorBase actorBase = null!;

    public virtual void Init(ActorBase actor) => actorBase = actor;

    public virtual void OnUpdate(float deltaTime) { }
}
