namespace Quellmarsh.Game;

/// <summary>Lays out the game's one scene and wires it to the composition root. A restart builds it anew.</summary>
internal static class GameScene
{
    public static void Build(Stage stage, string channel)
    {
        // Made first, so that its creation hook runs before all others.
        var game = stage.Create(nameof(GameManager)).Add<GameManager>();
        game.platform = stage.Host.Platform;
        game.channel = stage.Content.Load<ChannelConfig>($"channels/{channel}");
        game.usefulAssets = stage.Content.Load<UsefulAssets>("useful-assets");
        game.resourceGoodManager = stage.Content.Load<ResourceGoodManager>("pickups");
        game.cameraController = stage.Content.Template("cameras/rig").Make(stage).Get<CameraController>();
        game.selectActorScene = stage.Content.Template("camp/scene").Make(stage).Get<SelectActorScene>();
        game.mainCanvas = stage.Create("MainCanvas").Add(new Canvas { Order = CanvasOrder.Panels });
        game.uiManager = UIManager.Build(game.mainCanvas);
        game.inputPanel = InputPanel.Build(stage);
        game.logViewer = LogViewer.Build(game.Object);
        game.onlineConfigManager = InterfaceToOnlineConfigMng.Build(stage, App.Services, game.usefulAssets.holidyMap);
        game.iconPanel = IconPanel.Build(stage);
        stage.Create(nameof(ThreadManager)).Add<ThreadManager>();
    }
}
