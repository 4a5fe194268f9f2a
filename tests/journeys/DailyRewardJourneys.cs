/*
 * Collects the sign-in reward, the free coins and a gift code and then learns a talent, once by
 * mouse and once by keyboard. Arrive has to come first: it points the game at the loopback servers
 * and chooses English. After each reward ComeBackWith waits for the saved grants, kills the game
 * and starts it again, so every later list also proves that the earlier grants survived.
 * Player.Twin supplies the controls and labels to look for.
 */
using System.Text.Json;
using static Quellmarsh.Game.MutilangManager;

namespace Quellmarsh.Journeys;

public sealed class DailyRewardJourneys : IDisposable
{
    /// <summary>
    /// Both journeys expect this amount as the fourth grant, after a talent is learnt.
    /// </summary>
    private const int FirstTalentReward = 50;

    private readonly LoopbackTimeServer time = new();
    private readonly LoopbackServer gifts = new();
    private readonly Machine machine = new();
    private readonly Player player;

    public DailyRewardJourneys()
    {
        player = new Player(machine);
        // The items are a string inside the JSON, with single quotes of its own, so the game has
        // to read them in a second step. They make up the grant of 70.
        gifts.Serve("/api/querypromotecodebycode/", """{"礼包是否成功": true, "礼包物品": "{'diamond': 70}"}""");
    }

    /// <summary>
    /// Reads the save anew at each use, so it can be polled, and gives the amounts in the order of
    /// the record. Without a record it is empty.
    /// </summary>
    private IEnumerable<int> Grants =>
        player.Game.Saved("payData", "ChargeRecord")?.AsArray().Select(grant => (int)grant!["count"]!) ?? [];

    /// <summary>
    /// The player goes first, while the machine and the servers that its game relies on still
    /// exist.
    /// </summary>
    public void Dispose()
    {
        player.Dispose();
        machine.Dispose();
        gifts.Dispose();
        time.Dispose();
    }

    [Fact]
    public void The_mouse_collects_all_three_pastes_a_command_and_learns_a_talent()
    {
        Arrive();
        player.Click("签到");
        player.Sees(player.Twin.FindLabel("Day 1"));
        player.Click(player.Twin.PixelOf(player.Twin.FindControl("Day 1")));
        player.Click("不看广告");
        ComeBackWith(200);

        player.Click("免费金币");
        player.Click("观看广告");
        player.Sees(player.Twin.FindLabel(GetMuti("距离下次领取")));
        ComeBackWith(200, 2000);

        player.Click("礼包码");
        player.Type("frogs");
        player.Click("兑换");
        // Waits without a restart, because the next code is entered in the same panel.
        player.Game.Until(() => Grants.SequenceEqual([200, 2000, 70]));

        // The game hears of a copy a few frames after it is made, so the command is copied before the field is clicked,
        // as a person would.
        machine.Copy("暗码星图回响");
        player.Click("请输入礼包码");
        // The paste reaches the game's window only, so the twin is given the same text on the next
        // line to stay in step.
        machine.Do("key ctrl+v");
        player.Twin.Type("暗码星图回响");
        player.Click("兑换");
        // The command leaves save data on the clipboard. Its codeList holds "frogs" but not the
        // command, which brings no grant either.
        player.Game.Until(() => machine.Clipboard().Contains("""{"codeList":["frogs"]}"""));
        ComeBackWith(200, 2000, 70);

        player.Click("天赋");
        player.Click("升级天赋");
        ComeBackWith(200, 2000, 70, FirstTalentReward);

        player.Click("任务");
        player.Sees(player.Twin.FindLabel("Learn 5 talent levels"));
        player.Game.Kill();
    }

    [Fact]
    public void The_keyboard_collects_all_three_and_learns_a_talent()
    {
        Arrive();
        Focus("签到");
        PressAndSee(Key.Enter, "Return", "每日签到");
        PressAndSee(Key.Enter, "Return", "不看广告");
        player.Press(Key.LeftArrow, "Left");
        player.Press(Key.Enter, "Return");
        ComeBackWith(200);

        Focus("免费金币");
        PressAndSee(Key.Enter, "Return", "观看广告");
        player.Press(Key.Enter, "Return");
        player.Sees(player.Twin.FindLabel(GetMuti("距离下次领取")));
        PressAndSee(Key.Enter, "Return", "设置");
        ComeBackWith(200, 2000);

        Focus("礼包码");
        PressAndSee(Key.Enter, "Return", "兑换");
        player.Type("QUELLMARSH");
        player.Press(Key.Enter, "Return");
        // The 888 cannot come from the gift server, whose answer grants 70.
        player.Game.Until(() => Grants.SequenceEqual([200, 2000, 888]));
        PressAndSee(Key.Escape, "Escape", "设置");
        ComeBackWith(200, 2000, 888);

        Focus("天赋");
        PressAndSee(Key.Enter, "Return", "重置天赋");
        player.Press(Key.Enter, "Return");
        ComeBackWith(200, 2000, 888, FirstTalentReward);

        Focus("任务");
        player.Press(Key.Enter, "Return");
        player.Sees(player.Twin.FindLabel("Learn 5 talent levels"));
        player.Game.Kill();

        // Down moves the focus first; then the horizontal positions decide between left and right.
        // After eight steps it gives up without an error, and the caller's next expectation fails
        // instead.
        void Focus(string key)
        {
            player.Press(Key.DownArrow, "Down");
            var wanted = player.Twin.FindControl(GetMuti(key));
            bool left = wanted.Position.X < player.Twin.Stage.Ui.Selected!.Position.X;
            for (int step = 0; step < 8 && !wanted.IsSelected; step++)
                player.Press(left ? Key.LeftArrow : Key.RightArrow, left ? "Left" : "Right");
        }

        // Waiting for the text keeps the next key from being sent before the panel it is meant for
        // has opened.
        void PressAndSee(Key key, string name, string text)
        {
            player.Press(key, name);
            player.Sees(player.Twin.FindLabel(GetMuti(text)));
        }
    }

    private void ComeBackWith(params int[] grants)
    {
        // The kill must wait for the write. The comparison covers order and number, so a reward
        // granted twice would never satisfy it.
        player.Game.Until(() => Grants.SequenceEqual(grants));
        player.Game.Kill();
        player.Launch();
        player.Sees(player.Twin.FindControl(GetMuti("设置")));
    }

    private void Arrive()
    {
        // These two names become keys in the services file, so renaming the variables would change
        // what the game reads.
        var (timeServers, timeServerPort) = (time.Settings.TimeServers, time.Settings.TimeServerPort);
        File.WriteAllText(machine.ServicesFile,
            JsonSerializer.Serialize(new { timeServers, timeServerPort, giftCodeServer = gifts.Address }));

        // The game asks, and so does its twin.
        var answered = Task.Run(() =>
        {
            time.Answer(DateTimeOffset.UnixEpoch.AddYears(57));
            time.Answer(DateTimeOffset.UnixEpoch.AddYears(57));
        });
        player.Launch();

        // An await could go on in another thread, where the twin cannot draw.
        answered.Wait();
        // That the server has answered does not mean that the answer has been taken in, so the
        // query itself is awaited too.
        NetworkTime.GetInstance().Query.Wait();
        player.Click(player.Twin.FindControl("English"));
        player.Sees(player.Twin.FindControl(GetMuti("设置")));
    }
}
