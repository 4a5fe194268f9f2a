namespace Quellmarsh.Game;

/// <summary>An unlock rule as an object. The catalogue's own rules need none.</summary>
public class ActorUnlockBase
{
    public ActorUnlockType actorUnlockType;

    public virtual void Init(ActorUnlockType type) => actorUnlockType = type;

    public virtual bool IsUnlock() => true;
}
