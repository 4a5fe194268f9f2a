/*
 * Adds frost to the usual effect and tint, and takes it off again at the end; the slowing itself
 * happens in ActorMover.Hindered, which asks IsActive.
 */
namespace Quellmarsh.Game;

/// <summary>Slows the actor to a crawl; the mover sees to that.</summary>
public sealed class IceBuff(ActorBase actor) : BuffBase(actor)
{
    public override void EnableEffect()
    {
        base.EnableEffect();
        actor.actorRenderer.SetFrost(true);
    }

    public override void DissableEffect()
    {
        base.DissableEffect();
        actor.actorRenderer.SetFrost(false);
    }

    public override Template? GetEfx() => Assets.iceBuff;

    public override Template? GetBreak() => Assets.iceBuffBreak;

    public override Color GetActorBuffColor() => new(0.3f, 0.65f, 1);
}
