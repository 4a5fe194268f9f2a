using System.Globalization;

namespace Quellmarsh.Game;

public sealed partial class GameManager
{
    public CameraController cameraController = null!;
    public SceneManager sceneManager = null!;
    public ToolManager toolManager = null!;
    public SceneEnemyManager sceneEnemyManager = null!;
    public LevelExpMap levelExpMap = null!;
    public ResourceGoodManager resourceGoodManager = null!;

    // There are none of these before the round starts. Every round ends in a restart, so a scene sees one round at most.
    public PlayerActor playerActor = null!;
    public GameLevelConfig currentGameSceneConfig = null!;
    public GameRoundData gameRoundData = null!;
    public DiffcultObject? diffcultObject;

    public bool isGameOver { get; private set; }

    /// <summary>Starts a round behind the curtain, for the role, map and layer that are selected.</summary>
    public void StartGame()
    {
        cameraController.camera.DefaultBlend = default;
        var (map, layer) = (levelSaveDataManager.SelectedMap, levelSaveDataManager.SelectedLayer);
        uiManager.ShowUIPanel(nameof(LoadPanel), curtain => AssetsManager.LoadAssets<GameLevelConfig>(map.mapPath, level =>
        {
            // The log says why the map did not load; the player is not left behind the curtain.
            if (level is null)
            {
                Restart();
                return;
            }
            level.enemyWave = map.localEnemyWave ?? level.enemyWave;
            currentGameSceneConfig = level;
            diffcultObject?.Object.Destroy();
            diffcultObject = layer.diffcultObjectPerfab.Make(Stage);
            diffcultObject.Init();
            ((LoadPanel)curtain).UnFade(1, null);
            DoLoadEnd(diffcultObject);
        }, cache: false));
    }

    /// <summary>Ends the round. Only the first call counts.</summary>
    public void GameOver(bool success, SceneObject? successLookTarget)
    {
        if (isGameOver) return;
        isGameOver = true;
        Run(GameOverIe(success, successLookTarget));
    }

    private void DoLoadEnd(DiffcultObject difficulty)
    {
        Log.Info("DoLoadEnd");
        toolManager = new ToolManager();
        toolManager.Init();
        toolManager.StartGame();

        selectActorScene.Object.SetActive(false);
        playerActor = selectActorScene.GetActivePlayerActor().Object.Template!.Make(Stage, null, Vector3.Zero).Get<PlayerActor>();
        playerActor.Object.LocalScale = new Vector3(difficulty.playerSize);
        playerActor.Init();
        playerActor.actorRenderer.SetFaceDir(ActorRenderer.FaceDirType.Right);
        cameraController.Init();

        sceneManager.StartGame();
        sceneEnemyManager.StartGame();
        gameRoundData = new GameRoundData();
        gameRoundData.StartGame();
        CrossFadeMusic();

        PrepareDamageNumbers();
        PrepareFirsts();

        ChangeGameState(GameState.Gaming);

        // The scenery's first step fills all around the start, which the round's first frame would otherwise do.
        sceneManager.OnUpdate();
        uiManager.ShowUIPanel(nameof(MainPanel));
        inputPanel.Object.SetActive(true);
        difficulty.StartGame();
        Interrupt(nameof(FirstAdChestPanel));

        // Loading leaves the collector's budget nearly spent, and its collection would otherwise fall in the first frames of
        // play, when the first chest is offered. A round makes little after this.
        GC.Collect(0);
    }

    // The first hits of a round would otherwise make a damage number and draw its digits in the frames in which they land.
    private void PrepareDamageNumbers()
    {
        var number = poolManager.GetObjectWithCompont(usefulAssets.battleText, null);
        string digits = "0123456789" + CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator;
        number.Prepare(digits);
        poolManager.RecycleCompont(usefulAssets.battleText, number);
    }

    // Behind the curtain, so that the round does not stall when a kind of enemy, a tool or one of these screens first comes.
    private void PrepareFirsts()
    {
        sceneEnemyManager.PrepareWaves();
        toolManager.PrepareOffers();
        uiManager.Prepare(nameof(UpgradePanel));
        uiManager.Prepare(nameof(ChestPanel));
        uiManager.Prepare(nameof(GameOverPanel));
    }

    private void CrossFadeMusic()
    {
        usefulAssets.titleAudio.TweenAudioVolume(0, 2, usefulAssets.titleAudio.Stop);
        var music = currentGameSceneConfig.bgm;
        music.Play();
        music.runtimeVolume = 0;
        music.RefreshVolume();
        music.TweenAudioVolume(1, 4);
    }

    private void StepRound()
    {
        sceneManager.OnUpdate();
        toolManager.OnUpdate();
        sceneEnemyManager.OnUpdate();
        gameRoundData.OnUpdate();
        playerActor.OnUpdate(Time.Now);
    }

    private void StepRoundPhysics()
    {
        playerActor.OnFixedUpdate(Time.Now);
        sceneEnemyManager.OnFixUpdate();
    }

    private IEnumerator<Wait?> GameOverIe(bool success, SceneObject? successLookTarget)
    {
        CloseInterruptions();
        gameRoundData.success = success;
        ChangeGameState(GameState.Pause);
        if (success)
        {
            usefulAssets.successAudio.Play();
            var target = successLookTarget ?? playerActor.Object;
            target.FindBelow<Animator>().FirstOrDefault()?.RealTime = true;

            // The flash of the last hit ends in game time, which now stands still.
            target.Find<ActorRenderer>()?.StopHitEfx();
            cameraController.CloseIn(target.Position, blendSeconds: 0.6f);
            yield return Wait.RealSeconds(1.5f);
        }
        currentGameSceneConfig.bgm.Stop();
        uiManager.ShowUIPanel(nameof(GameOverPanel));
    }
}
