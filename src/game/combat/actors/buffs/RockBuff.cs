namespace Quellmarsh.Game;

/// <summary>Turns the actor to stone: it neither moves nor hurts by touch.</summary>
public sealed class RockBuff(ActorBase actor) : BuffBase(actor)
{
    public override void EnableEffect() => actor.actorRenderer.SetRock(true);

    public override void DissableEffect() => actor.actorRenderer.SetRock(false);

    public override Template? GetEfx() => null;

    public override Template? GetBreak() => Assets.rockBuffBreak;

    public override Color GetActorBuffColor() => Color.White;
}
