/*
 * Publishes notices and reads them the way a player does, by mouse or gamepad. Visit runs the
 * whole start, after which a notice panel may have opened by itself; otherwise the News button
 * opens it. Followed links are collected by the host and compared through Opened.
 */
namespace Quellmarsh.Game.Tests;

public sealed class NoticeTests : OnlineTests
{
    [Fact]
    public void Notices_for_this_version_open_by_themselves_once_and_again_from_the_button()
    {
        // A range that begins and ends at the running version includes it, and an empty end sets
        // no limit. An end that is no version keeps the notice out.
        Site.Notices(
            Site.Notice("Exact", "First", versions: (App.Version, App.Version)),
            Site.Notice("Half open", "Second", versions: (OnlineSite.Future, "")),
            Site.Notice("Past", "", versions: (OnlineSite.Past, OnlineSite.Past)),
            Site.Notice("Garbled", "", versions: ("one", OnlineSite.Future)));
        string[] titles = ["Exact", "Half open", "Past", "Garbled"];
        // Intersect yields the titles in the order of the array, not in that of the screen.
        Assert.Equal(titles[..2], titles.Intersect(Visit().Texts));

        Visit();
        Assert.False(Shows<ShowGameNoticePanel>());
        Driver.Click("News");
        Driver.Seconds(1);
        Assert.Contains("First", Driver.Texts);
        Driver.Click("Half open");
        Assert.Equal(["Second"], Driver.Texts.Intersect(["First", "Second"]));
    }

    [Fact]
    public void A_gamepad_reads_a_long_notice_to_its_end_and_follows_only_a_link_to_the_web()
    {
        Site.Notices(
            Site.Notice("Long", string.Join('\n', Enumerable.Range(1, 40)), OnlineSite.Store),
            Site.Notice("Plain", ""),
            Site.Notice("Hostile", "", "file:///bin/sh"));
        Visit().Press(GamepadButton.DpadRight);
        var text = Driver.Stage.Ui.Selected!.Object.FindBelow<ScrollView>().Single();
        for (int i = 0; i < 30; i++) Driver.Press(GamepadButton.DpadDown);
        // The text is more than 1000 units longer than its view, and thirty presses must bring it
        // within one unit of the end.
        Assert.True(text.Range.Y > 1000 && text.Scroll.Y > text.Range.Y - 1);
        Driver.Press(GamepadButton.South);

        Driver.Click("Plain");
        Assert.DoesNotContain("Read on", Driver.Texts);
        Driver.Click("Hostile");
        Driver.Click("Read on");
        // The single entry comes from the gamepad press on the long notice; the click on the file
        // link added none.
        Assert.Equal([OnlineSite.Store], Opened);
    }

    [Fact]
    public void A_notice_named_like_a_save_slot_is_shown_and_leaves_the_save_alone()
    {
        var store = Visit().Host.Preferences;
        string slot = store.Keys.First(key => key.StartsWith("GameSetting_"));
        Site.Notices(Site.Notice(slot, "Harmless"));
        Assert.Contains("Harmless", Visit().Texts);
        Assert.StartsWith("{", store.Get(slot));
    }
}
