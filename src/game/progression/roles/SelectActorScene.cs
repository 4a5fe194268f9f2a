namespace Quellmarsh.Game;

/// <summary>The camp behind the title: the roles that stand in it, which of them is selected, and its cameras.</summary>
public sealed partial class SelectActorScene : Behaviour
{
    public const string OpeningMove = "开始摄像机";
    private const int FirstRole = 1;
    private static readonly Color Locked = new(0.2f, 0.2f, 0.2f);

    public Stand[] stands = [];
    public Template[] scenery = [];

    /// <summary>Hangs over each role while it is locked.</summary>
    public Template padlock = null!;

    public SceneObject unlockVfx = null!, selectEfx = null!;
    public Animator sceneCameraAnim = null!;
    public VirtualCamera sceneCamera = null!, actorCamera = null!, mapCamera = null!;

    private readonly Dictionary<PlayerActor, SceneObject> padlocks = [];

    /// <summary>From left to right.</summary>
    public List<PlayerActor> playerActors => field ??= [.. stands.Select(MakeModel).OrderBy(model => model.Position.X)];

    public PlayerActor? selectPlayerActor { get => field ??= ModelOf(FirstRole); set; }

    public int selectIndex => Math.Max(0, playerActors.IndexOf(GetActivePlayerActor()));

    public bool isInit { get; private set; }

    private static GameManager Game => GameManager.instance;

    public void Init()
    {
        Game.cameraController.camera.DefaultBlend = default;
        sceneCameraAnim.Speed = 0;
        sceneCameraAnim.Play(OpeningMove, 0);
        selectPlayerActor = ModelOf(Game.levelSaveDataManager.globleLevelSaveData.selectPlayerId);
        RefreshActorUnlockState();
        isInit = true;
    }

    public PlayerActor GetActivePlayerActor() => selectPlayerActor ?? playerActors[0];

    public PlayerActor? ModelOf(int roleId) => playerActors.Find(model => model.playerID == roleId);

    /// <summary>Selects a neighbour. Beyond either end of the row comes the other.</summary>
    public void MoveSelection(int dir) =>
        selectPlayerActor = playerActors[(selectIndex + dir + playerActors.Count) % playerActors.Count];

    public void RefreshActorUnlockState()
    {
        foreach (var model in playerActors)
        {
            bool open = Game.usefulAssets.actorMessages.GetActorMessage(model.playerID) is { IsUnlock: true };
            foreach (var sprite in model.actorRenderer.useActorMatRenderers) sprite.Color = open ? Color.White : Locked;
            padlocks[model].SetActive(!open);
        }
    }

    public void PlayUnlockActorVfx(PlayerActor actor)
    {
        unlockVfx.Position = actor.Position;
        unlockVfx.SetActive(false);
        unlockVfx.SetActive(true);
    }

    protected override void OnStart()
    {
        foreach (var part in scenery) part.Make(Stage, Object);
    }

    private PlayerActor MakeModel(Stand stand)
    {
        var model = stand.role.Untyped.Make(Stage, Object, stand.position).Get<PlayerActor>();
        model.actorRenderer.Init(model);
        model.actorRenderer.FaceAlong(-stand.position);
        padlocks[model] = padlock.Make(Stage, model.Object);

        // In a round a role must stand out from a crowd. Here it stands among the rest.
        model.Object.FindChild("halo")?.SetActive(false);
        foreach (var sprite in model.actorRenderer.useActorMatRenderers) (sprite.Layer, sprite.Order) = (DrawLayer.Standing, 0);
        return model;
    }

    /// <summary>Where a role stands. It faces the fire.</summary>
    public sealed class Stand
    {
        public Template<PlayerActor> role;
        public Vector3 position;
    }
}
