/*
 * Checks that signing out uploads the save, then asks for the logout, and keeps the local save if
 * either step goes unconfirmed. Local pairs the save's owner with a number that Earn raises; of
 * the two archived numbers, ann's uploads change the first. The tests start from 105 locally and
 * 100 archived, and cause failures through Driver.Publisher.
 */
namespace Quellmarsh.Game.Tests;

public class LogoutTests : AccountTests
{
    [Fact]
    public void A_logout_uploads_wipes_and_signs_in_again()
    {
        Driver.Game.loginManager.Logout();
        // This call comes while the first logout is still under way and must not start another:
        // Count(Logout) is 1 below.
        Driver.Game.loginManager.Logout();
        Driver.Until(() => !LoginManagerBase.isLogin);
        Assert.Equal(((null, 0), (105, 200)), (Local, Archives));
        PesterFor(120);
        Assert.Equal((("ann", 105), (105, 200), 1, 1), (Local, Archives, Count(Logout), Count(Login)));
    }

    [Fact]
    public void The_settings_offer_it_only_on_a_channel_with_login()
    {
        Driver.Open<SettingPanel>();
        Driver.FindControl("退出登录").Select();
        Driver.Seconds(1);
        Driver.Click("退出登录");
        Driver.Until(() => Local == (null, 0));

        // The label is sought in Chinese, so in another language its absence would prove nothing.
        var offline = GameDriver.AtTitle(language: "cn");
        offline.Open<SettingPanel>();
        Assert.DoesNotContain("退出登录", offline.Texts);
    }

    /// <summary>
    /// The upload goes first, so a fault at the logout finds 105 already archived. LoseAnswer
    /// leaves 105 too, because only the answer to the upload goes missing.
    /// </summary>
    [Theory]
    [InlineData(Upload, Publisher.Fault.Fail, 100)]
    [InlineData(Upload, Publisher.Fault.Ignore, 100)]
    [InlineData(Upload, Publisher.Fault.LoseAnswer, 105)]
    [InlineData(Logout, Publisher.Fault.Fail, 105)]
    [InlineData(Logout, Publisher.Fault.Ignore, 105)]
    public void An_unconfirmed_logout_says_so_keeps_the_save_and_can_be_tried_again(
        string request, Publisher.Fault fault, int archived)
    {
        Driver.Publisher.Faults[request] = fault;
        Driver.Game.loginManager.Logout();
        UntilShown("退出登录失败 存档已保留");
        Assert.Equal((("ann", 105), (archived, 200)), (Local, Archives));
        Assert.False(Driver.Game.uiManager.loadingObj.Active);

        Driver.Publisher.Faults.Clear();
        Driver.Game.loginManager.Logout();
        Driver.Until(() => Local == (null, 0));
        Assert.Equal((105, 200), Archives);
    }

    [Fact]
    public void The_answer_to_an_earlier_upload_does_not_confirm_the_logouts()
    {
        Driver.Game.loginManager.UploadSaveData();
        Earn(1);
        // Set after the first upload was requested, so that the fault is meant for the logout's
        // own upload.
        Driver.Publisher.Faults[Upload] = Publisher.Fault.Fail;
        Driver.Game.loginManager.Logout();
        UntilShown("退出登录失败 存档已保留");
        Assert.Equal((("ann", 106), 0), (Local, Count(Logout)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_that_is_newer_than_its_archive_outlives_the_logout(bool asked)
    {
        if (asked) Driver.Game.loginManager.Logout();
        else Driver.Publisher.Send("onLogoutSuccess");
        Earn(1);
        UntilShown("已退出登录 存档已保留");
        Driver.Seconds(3);
        Assert.Equal((("ann", 106), 1), (Local, Count(Login)));
    }

    [Fact]
    public void A_kill_in_any_frame_of_a_logout_loses_nothing()
    {
        for (int frames = 0; frames < 4; frames++)
        {
            Driver.Game.loginManager.Logout();
            Driver.Frames(frames);
            Relaunch("ann");
            Driver.Seconds(1);
            // Earn(1) ends each pass, so the pass with frames = 2 has to find 107 in both places.
            Assert.Equal((("ann", 105 + frames), (105 + frames, 200)), (Local, Archives));
            Earn(1);
        }
    }
}
