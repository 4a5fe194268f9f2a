namespace Quellmarsh.Game;

/// <summary>A strip on the ground that shows where a boss is about to strike.</summary>
public sealed class BossSkillRangeTip : Behaviour
{
    /// <summary>Its picture is one unit square, with the pivot in the middle of the near end.</summary>
    public SpriteRenderer renderer = null!;

    public Animator anim = null!;
    public SceneObject rendererParent = null!;

    public enum AnimState
    {
        Hide,
        Show,
        Ready,
        Attack,
    }

    public AnimState currentState { get; private set; }

    public void Init(ActorBase actor) => actor.onDieCallback += _ => SetAnimState(AnimState.Hide);

    public void SetRange(float width, float length) => renderer.Object.LocalScale = new Vector3(length, width, 1);

    public void SetDir(Vector3 dir) => rendererParent.Right = dir;

    public void SetAnimState(AnimState state)
    {
        if (state == currentState) return;
        anim.Play(state switch
        {
            AnimState.Hide => "技能范围hide",
            AnimState.Show => "技能范围Show",
            AnimState.Ready => "技能范围准备",
            AnimState.Attack => "技能范围即将攻击",
            _ => "",
        });
        currentState = state;
    }
}
