namespace Quellmarsh.Game;

/// <summary>How an actor looks: its animation, which way it faces, its tints and its reaction to a hit.</summary>
public sealed partial class ActorRenderer : Behaviour
{
    public const FaceDirType NoDirection = (FaceDirType)999;

    public ActorBase actorBase = null!;
    public Vector3 backRotate = new(0, 180, 0);
    public Animator animator = null!;
    public SceneObject rendererObject = null!;
    public SceneObject rendererObjectParent = null!;

    /// <summary>The sprites that flash, take tints and turn to stone. The first one carries the effects of buffs.</summary>
    public SpriteRenderer[] useActorMatRenderers = [];

    public float cameraAngle;

    // Room for the tints of every kind of buff at once, made with the actor rather than at the first hit that tints it.
    private readonly List<(object Giver, Color Color)> changeColors = new(capacity: 4);

    public enum AnimState
    {
        Idle,
        Run,
        Die,
    }

    public enum FaceDirType
    {
        Left,
        Right,
    }

    public FaceDirType faceDir { get; private set; } = NoDirection;

    /// <summary>Turns a rig to one side while its picture keeps leaning back toward the camera.</summary>
    public static void Face(FaceDirType side, SceneObject parent, SceneObject rig, Vector3 backRotate, float lean)
    {
        bool right = side == FaceDirType.Right;
        parent.LocalRotation = right ? Quaternion.Identity : Space.Euler(backRotate);
        rig.LocalRotation = Space.Euler(right ? lean : -lean, 0, 0);
    }

    public void Init(ActorBase actor)
    {
        actorBase = actor;
        StopHitEfx();
        cameraAngle = GameManager.instance.cameraController.cameraAngle;
        if (fadeInTime > 0) FadeIn();
    }

    public void SetFaceDir(FaceDirType dir)
    {
        if (dir == faceDir) return;
        if (dir is FaceDirType.Left or FaceDirType.Right)
            Face(dir, rendererObjectParent, rendererObject, backRotate, cameraAngle);
        faceDir = dir;
    }

    /// <summary>Faces the way that a direction points; straight up or down counts as right.</summary>
    public void FaceAlong(Vector3 direction) => SetFaceDir(direction.X < 0 ? FaceDirType.Left : FaceDirType.Right);

    public void SetAnimState(AnimState state) => SetAnimState(state switch
    {
        AnimState.Idle => "Idle",
        AnimState.Run => "Run",
        _ => "Die",
    });

    public void SetAnimState(string state) => animator.Play(state);

    public void SetRock(bool enable)
    {
        foreach (var sprite in useActorMatRenderers) sprite.Stone = enable ? 0.6f : 0;
        animator.Enabled = !enable;
    }

    /// <summary>A tint can only darken, and blue alone would turn warm and violet creatures nearly black.</summary>
    public void SetFrost(bool enable)
    {
        foreach (var sprite in useActorMatRenderers) sprite.Frost = enable ? 0.85f : 0;
    }

    public void SetColor(Color color, object giver)
    {
        if (IndexOf(giver) < 0) changeColors.Add((giver, color));
        Tint(color);
    }

    public void RemoveColor(object giver)
    {
        int index = IndexOf(giver);
        if (index < 0) return;
        changeColors.RemoveAt(index);
        Tint(changeColors.Count > 0 ? changeColors[0].Color : Color.White);
    }

    private int IndexOf(object giver)
    {
        for (int i = 0; i < changeColors.Count; i++)
            if (changeColors[i].Giver == giver) return i;
        return -1;
    }

    private void Tint(Color color)
    {
        foreach (var sprite in useActorMatRenderers) sprite.Color = color with { A = sprite.Alpha };
    }
}
