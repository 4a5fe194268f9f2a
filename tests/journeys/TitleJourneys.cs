using static Quellmarsh.Game.MutilangManager;

namespace Quellmarsh.Journeys;

public sealed class TitleJourneys
{
    [Fact]
    public void The_keyboard_leads_through_the_camp_into_a_round_and_back() => Play(player =>
    {
        PressAndSee(Key.LeftArrow, "Left", "设置");
        PressAndSee(Key.Enter, "Return", "试用一局");
        PressAndSee(Key.E, "e", "开始游戏");
        PressAndSee(Key.LeftArrow, "Left", "选择难度");
        PressAndSee(Key.Enter, "Return", "layerPlain");
        PressAndSee(Key.Escape, "Escape", "开始游戏");
        PressAndSee(Key.Enter, "Return", "不用了");
        player.Press(Key.Escape, "Escape");
        player.Sees(player.Twin.Panel<MainPanel>()!.pauseButton);
        PressAndSee(Key.Escape, "Escape", "继续");
        PressAndSee(Key.LeftArrow, "Left", "设置");
        PressAndSee(Key.LeftArrow, "Left", "放弃");
        PressAndSee(Key.Enter, "Return", "我还要继续战斗");
        PressAndSee(Key.RightArrow, "Right", "放弃");
        PressAndSee(Key.Enter, "Return", "回到营地");
        player.Press(Key.Enter, "Return");

        void PressAndSee(Key key, string name, string text)
        {
            player.Press(key, name);
            player.Sees(player.Twin.FindControl(GetMuti(text)));
        }
    });

    [Fact]
    public void The_mouse_leads_through_the_camp_into_a_round_and_back() => Play(player =>
    {
        player.Click(player.Twin.PixelOfRole(1));
        player.Click("选择地图");
        player.Click("mapDesc1");
        player.Click("开始游戏");
        player.Click("不用了");
        player.Click(player.Twin.Panel<MainPanel>()!.pauseButton);
        player.Click("放弃");
        player.Click("放弃");
        player.Click("回到营地");
    });

    private static void Play(Action<Player> start)
    {
        using var machine = new Machine();
        using var player = new Player(machine);
        player.Launch();
        player.Click(player.Twin.FindControl("English"));
        player.Sees(player.Twin.FindControl(GetMuti("设置")));
        start(player);
        player.Sees(player.Twin.FindControl(GetMuti("设置")));
        player.Game.Kill();
        var levels = player.Game.Saved("GlobleLevelSave", "data")!["levelData"]!.AsObject();
        Assert.Equal(1, levels.Sum(level => (int)level.Value!["playCount"]!));
    }
}
