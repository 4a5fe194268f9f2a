/*
 * Turns a companion's picture only when its side changes: FaceAlong picks the side from a
 * direction, and SetFaceDir remembers it in faceDir and hands it to ActorRenderer.
 */
namespace Quellmarsh.Game;

/// <summary>A creature that a tool keeps: a bullet with a picture that faces left or right.</summary>
public abstract class Companion<TTool> : ToolBulletBase where TTool : ToolObjectBase
{
    private const float Lean = 40;

    public Animator anim = null!;
    public SceneObject rendererObjectParent = null!;
    public SceneObject rendererObject = null!;
    public Vector3 backRotate = new(0, 180, 0);

    /// <summary>
    /// Starts as no direction, so that the first left or right is applied.
    /// </summary>
    private ActorRenderer.FaceDirType faceDir = ActorRenderer.NoDirection;

    public EnemyActor? targetActor { get; protected set; }

    protected TTool Tool => (TTool)toolOblect;

    public void SetFaceDir(ActorRenderer.FaceDirType side)
    {
        if (side != faceDir) ActorRenderer.Face(faceDir = side, rendererObjectParent, rendererObject, backRotate, Lean);
    }

    /// <summary>
    /// A direction whose X is exactly 0 counts as left.
    /// </summary>
    protected void FaceAlong(Vector3 direction) =>
        SetFaceDir(direction.X > 0 ? ActorRenderer.FaceDirType.Right : ActorRenderer.FaceDirType.Left);
}
