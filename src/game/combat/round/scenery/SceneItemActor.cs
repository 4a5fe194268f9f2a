/*
 * Breakable scenery that, on dying, rolls a drop through ResourceGoodManager and reports its place
 * to SceneManager.
 */
namespace Quellmarsh.Game;

/// <summary>A piece of scenery that can be broken for what it holds.</summary>
public sealed class SceneItemActor : ActorBase
{
    public ResourceGoodDropConfig resourceGoodDropConfig;

    private static GameManager Game => GameManager.instance;

    public override void Init(Template? template)
    {
        base.Init(template);
        actorRenderer.SetAnimState(ActorRenderer.AnimState.Run);
    }

    public override HitCallBack Hit(HitMessage message)
    {
        var result = base.Hit(message);
        Game.usefulAssets.enemyHitCommon.Play();
        return result;
    }

    public override void Die()
    {
        Collapse();
        Game.resourceGoodManager.Creat(resourceGoodDropConfig, Position);
        dieAudio?.Play();
        // Refresh looks this place up by exact equality, so the piece must still stand where its
        // cell put it.
        Game.sceneManager.AddDestroyItem(Position);
    }
}
