/*
 * Takes a new scene from its creation to the title state. Init runs from OnCreate and relies on
 * the fields that GameScene.Build has filled, such as uiManager and inputPanel. StartTitle follows
 * from OnStart and reaches AfterTitle either directly or when the icon panel closes. AfterTitle
 * then opens the role selection and logs in.
 */
namespace Quellmarsh.Game;

public sealed partial class GameManager
{
    /// <summary>Builds the managers. Each may use those before it, so the order matters.</summary>
    public void Init()
    {
        // Comes first because PoolManager.Init already hangs its container below this instance.
        instance = this;
        usefulAssets.Init();
        TimerManager.Init();
        poolManager = new PoolManager();
        poolManager.Init();
        poolManagerForClassList = new PoolManagerForClassList();
        poolManagerForClassList.Init();
        SaveManager.Init();
        Object.Add<SaveAlerts>();
        sceneManager = new SceneManager();
        audioManager = new AudioManager();
        audioManager.Init();
        // DoLoadEnd replaces this one with a new ToolManager when a round starts.
        toolManager = new ToolManager();
        toolManager.Init();
        uiManager.Init();
        taviqManager = Object.Add<TAVIQManager>();
        adManager = new ADManagerTAVIQ();
        loginManager = App.Services.EditorLogin ? new LoginManageEditor() : new LoginManagerTAVIQ();
        loginManager.Init();
        adManager.Init();
        sceneEnemyManager = new SceneEnemyManager();
        sceneEnemyManager.Init();
        resourceGoodManager.Init();
        settingData = SettingData.Load();
        payManager = new PayManager();
        payManager.Init();
        taskManager = new TaskManager();
        taskManager.Init();
        levelExpMap = new LevelExpMap();
        levelExpMap.Init();
        usefulAssets.actorMessages.Init();
        upgradeTreeManager = new UpgradeTreeManager();
        upgradeTreeManager.Init();
        itemManager = new ItemManager();
        itemManager.Init();
        levelSaveDataManager = new LevelSaveDataManager();
        levelSaveDataManager.Init();
        NetworkTime.GetInstance().InitTime();
        AdGiveMoneyController.Init();
        inputPanel.Init();
        settingData.Init();
        // GameOverIe leaves a round at a scale of 0; a new scene starts from 1 whatever came
        // before.
        Time.Scale = 1;
        selectActorScene.Object.SetActive(false);

        int seed = Expand.SeedOfNow();
        Expand.SetRandomSeed(seed);
        Expand.SetRandomSeed2TrueRandom(seed);
        // Needs the settings loaded above for the language, and the channel that GameScene.Build
        // set.
        onlineConfigManager.Init(channel.channelId, settingData.language);
        MutilangManager.ClearCache();
        StatisticalSdkManager.Init();
        antiManager = AntiManager.GetAntiManager(channel.channelId);
        antiManager.Init();
        // Shows something only after Restart, which left curtainIsClosed set for this scene.
        OpenCurtainAfterRestart();
    }

    public void StartTitle()
    {
        inputPanel.Object.SetActive(false);
        // showTitle is static and outlives the scene, so a restart goes straight to the role
        // selection, as does running inside the editor.
        if (!showTitle || App.Host.InsideEditor)
        {
            AfterTitle();
            return;
        }
        // Callbacks run in the order they are added, so the veil is up before AfterTitle destroys
        // the icon panel.
        iconPanel.closeCallBack += DissolveMarsh;
        iconPanel.closeCallBack += AfterTitle;
        iconPanel.Show();
        showTitle = false;
    }

    public void AfterTitle()
    {
        cameraController.Init();
        uiManager.ShowUIPanel(nameof(SelectActorPanel));
        if (iconPanel.Exists()) iconPanel.Object.Destroy();
        usefulAssets.titleAudio.Play();
        ChangeGameState(GameState.Title);
        loginManager.Login();
    }

    // The logo's marsh gives way to the camp, which takes a frame to come.
    private void DissolveMarsh()
    {
        var veil = mainCanvas.Child("marsh").Add(new Opacity { BlocksPointer = false });
        MarshBackdrop.AddTo(veil.Object);
        // Fades over 0.7 s of real time, whatever Time.Scale is, and then removes itself.
        // Meanwhile clicks pass through to the panel below.
        veil.Object.Tween(1, 0, 0.7f, alpha => veil.Alpha = alpha).With(Ease.InOutSine).InRealTime().Then(veil.Object.Destroy);
    }
}
