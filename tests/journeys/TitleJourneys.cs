/*
 * Goes from the title through the camp to the chest offer, once by keys and once by mouse. Play
 * does the launch, the choice of English and the ending, and runs the given steps in between.
 */
using static Quellmarsh.Game.MutilangManager;

namespace Quellmarsh.Journeys;

public sealed class TitleJourneys
{
    [Fact]
    public void The_keyboard_leads_through_the_camp_into_a_round() => Play(player =>
    {
        PressAndSee(Key.LeftArrow, "Left", "设置");
        PressAndSee(Key.Enter, "Return", "试用一局");
        PressAndSee(Key.E, "e", "开始游戏");
        PressAndSee(Key.LeftArrow, "Left", "选择难度");
        PressAndSee(Key.Enter, "Return", "layerPlain");
        PressAndSee(Key.Escape, "Escape", "开始游戏");
        PressAndSee(Key.Enter, "Return", "不用了");

        void PressAndSee(Key key, string name, string text)
        {
            player.Press(key, name);
            // Press does not wait for the real screen. Seeing the expected control here keeps the
            // next key from being sent too early.
            player.Sees(player.Twin.FindControl(GetMuti(text)));
        }
    });

    [Fact]
    public void The_mouse_leads_through_the_camp_into_a_round() => Play(player =>
    {
        // A role is clicked by pixel, so no check of the screen precedes this click.
        player.Click(player.Twin.PixelOfRole(1));
        player.Click("选择地图");
        player.Click("mapDesc1");
        player.Click("开始游戏");
    });

    private static void Play(Action<Player> start)
    {
        using var machine = new Machine();
        using var player = new Player(machine);
        player.Launch();
        player.Click(player.Twin.FindControl("English"));
        player.Sees(player.Twin.FindControl(GetMuti("设置")));
        start(player);

        // The chest offer holds the round. No twin can follow it once it runs, so the rest is in RoundJourneys.
        player.Sees(player.Twin.FindControl(GetMuti("不用了")));
        player.Game.Kill();
    }
}
