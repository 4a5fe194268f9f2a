/*
 * Plays the start of the game against a local site that offers updates, notices, other games and
 * an identity check. Each test sets up the site and then calls Arrive, which gets the choice of
 * language out of the way before the site is known. The game is then killed and started again to
 * see what it remembers.
 */
using System.Text.Json;

namespace Quellmarsh.Journeys;

public sealed class OnlineJourneys : IDisposable
{
    private readonly OnlineSite site = new();
    private readonly Machine machine = new();
    private readonly Player player;

    public OnlineJourneys() => player = new Player(machine);

    public void Dispose()
    {
        player.Dispose();
        machine.Dispose();
        site.Dispose();
    }

    [Fact]
    public void An_update_is_put_off_a_notice_is_read_once_and_other_games_are_listed()
    {
        site.Versions(OnlineSite.Future, OnlineSite.Past, (OnlineSite.Future, "A new boss."));
        site.Notices(site.Notice("Spring", "The frogs are back."));
        site.Games(site.Game("Ferry", "Row the lost home."));
        Arrive();
        player.Click("暂不更新");
        player.Sees(player.Twin.FindControl("Spring"));
        string icon = Path.Combine(machine.DataFolder, "OnlineConfig", "MultiAppRecommend", "Ferry");
        // The icon is stored on disk, and the kill must not come before it is there.
        player.Game.Until(() => File.Exists(icon));
        player.Game.Kill();

        player.Launch();
        player.Click("暂不更新");
        // The update is offered again after the restart, but the notice is not: it would stand in
        // the way of this click. It is opened by hand further down.
        player.Click(player.Twin.FindControl("Ferry"));
        player.Sees(player.Twin.OnlinePanel<MultiAppRecommend_ListPanel>()!.defaultSelected!);
        player.Press(Key.Escape, "Escape");
        player.Click("公告");
        player.Sees(player.Twin.FindControl("Spring"));
        player.Game.Kill();
    }

    [Fact]
    public void An_adult_is_asked_for_a_number_once()
    {
        site.ChecksPlayTime();
        Arrive();
        player.Click("前往认证");
        player.Click("请输入身份证号");
        player.Type(OnlineSite.AdultId);
        player.Click("提交");
        player.Sees(player.Twin.FindControl("Settings"));
        player.Game.Kill();

        // The notice serves as a probe: seeing it after the restart means that the number was not
        // asked for again.
        site.Notices(site.Notice("Welcome back", "It shows only when no check stands before it."));
        Launch();
        player.Sees(player.Twin.FindControl("Welcome back"));
        Assert.DoesNotContain(OnlineSite.AdultId, player.Game.Log);
        player.Game.Kill();
    }

    private void Launch()
    {
        // The Web options write the property names in camel case. The file is written before the
        // start, from the site as it is now, so changes made between two launches count.
        File.WriteAllText(machine.ServicesFile, JsonSerializer.Serialize(site.Services, JsonSerializerOptions.Web));
        player.Launch();
    }

    // The language is chosen before the site is known, so that nothing from it stands in the way.
    private void Arrive()
    {
        player.Launch();
        player.Click(player.Twin.FindControl("English"));
        player.Sees(player.Twin.FindControl("Settings"));
        player.Game.Kill();
        Launch();
    }
}
