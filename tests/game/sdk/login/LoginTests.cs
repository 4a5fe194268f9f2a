/*
 * Checks that a save always belongs to one account while logins, downloads and uploads succeed,
 * fail or get no answer. Each test inherits a machine with Ann's save of 105 coins, 5 of them not
 * uploaded, beside archives of 100 for Ann and 200 for Bob. It then relaunches or changes the
 * account and compares Local with Archives. PesterFor keeps asking for uploads in between, to
 * catch a save that would end up in the wrong archive.
 */
namespace Quellmarsh.Game.Tests;

public class LoginTests : AccountTests
{
    /// <summary>
    /// Evaluated anew at each use, so it covers only the requests since the last launch, which
    /// clears the list.
    /// </summary>
    private IEnumerable<object?> RoleScenes =>
        Requests.Where(call => call.Method == "requestSdkSubmitRoleInfo").Select(call => call.Arguments[0]);

    [Fact]
    public void A_burst_of_coins_is_uploaded_once_and_found_on_another_machine()
    {
        Driver.Game.ChangeGameState(GameState.Pause);
        Driver.Seconds(1);
        Earn(1);
        // The inherited 5 coins are now 3.9 seconds old and the extra one 2.9, yet nothing has
        // been sent: each gain restarts the wait, so both go up in one upload.
        Driver.Seconds(2.9f);
        Assert.Equal(0, Count(Upload));
        Driver.Seconds(5);
        Assert.Equal(1, Count(Upload));

        NewMachine("ann");
        // 100 + 5 + 1 coins. A machine without a save reports "create" before "login".
        Assert.Equal((("ann", 106), 106), (Local, Driver.Game.payManager.GetMoneyCount()));
        Assert.Equal(["create", "login"], RoleScenes);
    }

    [Fact]
    public void The_same_account_keeps_its_save_and_its_signature_stays_out_of_the_log()
    {
        Relaunch("ann");
        Assert.True(Driver.Game.uiManager.loadingObj.Active);
        Driver.Seconds(1);
        Assert.False(Driver.Game.uiManager.loadingObj.Active);
        // A download would have brought back the archive's 100 and lost the 5 coins that were
        // never uploaded.
        Assert.Equal((("ann", 105), 0), (Local, Count(Download)));
        Assert.Equal(["login"], RoleScenes);
        string signature = taviqsdk.Payloads.User(LoginManagerBase.loginCallBackData!).vsign;
        Assert.DoesNotContain(Driver.Logged, entry => entry.Message.Contains(signature));
    }

    [Theory]
    [InlineData(Login, Publisher.Fault.Fail)]
    [InlineData(Login, Publisher.Fault.Ignore)]
    [InlineData(Login, Publisher.Fault.LoseAnswer)]
    [InlineData(Download, Publisher.Fault.Fail)]
    [InlineData(Download, Publisher.Fault.Ignore)]
    [InlineData(Download, Publisher.Fault.LoseAnswer)]
    public void An_unsettled_change_of_account_changes_nothing(string request, Publisher.Fault fault)
    {
        Relaunch("bob", request, fault);
        // Ann's save is still in place while Bob's login is unsettled. An upload now could write
        // her coins into his archive, so neither uploads nor a logout may go out.
        PesterFor(30);
        Driver.Game.loginManager.Logout();
        Driver.Seconds(1);
        Assert.Equal((("ann", 105), (100, 200), 0), (Local, Archives, Count(Upload) + Count(Logout)));
    }

    [Fact]
    public void A_kill_in_any_frame_of_a_change_of_account_leaves_one_whole_save()
    {
        // Each turn kills the game one frame later in the change. The last launch gets no answer
        // to its login, so Local shows exactly what the kill left behind.
        for (int frames = 0; frames < 6; frames++)
        {
            NewMachine("ann");
            Relaunch("bob");
            PesterFor(frames);
            Relaunch("bob", Login, Publisher.Fault.Ignore);
            Assert.Contains(Local, new (string?, long)[] { ("ann", 100), ("bob", 200) });
            Assert.Equal((100, 200), Archives);
        }
        // By the last turn the change has had time to finish; otherwise the loop would not have
        // covered all of it.
        Assert.Equal(("bob", 200), Local);
    }

    [Fact]
    public void The_old_scene_writes_nothing_into_the_new_accounts_save()
    {
        var old = Driver.Game;
        // Makes the old game save its coins on each update, so a write that comes after the change
        // of account would damage Bob's save.
        old.OnUpdate += old.payManager.SaveAmout;
        Driver.Publisher.ChangeAccount("bob");
        Driver.Seconds(4);
        Assert.Equal((("bob", 200), (100, 200)), (Local, Archives));
    }

    [Fact]
    public void The_retry_after_a_failed_download_asks_again()
    {
        Relaunch("bob", Download, Publisher.Fault.Fail);
        UntilShown("存档同步失败 请重试");
        // The fault has to be lifted before the retry is confirmed, or the second download would
        // fail as well.
        Driver.Publisher.Faults.Clear();
        Driver.Seconds(1);
        Driver.Click(MutilangManager.GetMuti("确定"));
        Driver.Seconds(2);
        Assert.Equal(("bob", 200), Local);
    }

    [Fact]
    public void A_second_login_asks_again_and_a_late_answer_replaces_nothing()
    {
        Relaunch("bob", Download, Publisher.Fault.Ignore);
        Driver.Seconds(1);
        Driver.Publisher.ChangeAccount("bob");
        PesterFor(10);
        // The unanswered first download does not block the second login, which sends a request of
        // its own: two in all.
        Assert.Equal((("ann", 105), (100, 200), 2), (Local, Archives, Count(Download)));

        Driver.Publisher.Faults.Clear();
        Driver.Publisher.ChangeAccount("bob");
        Driver.Seconds(1);
        Earn(1);
        // Three stray messages: an archive nobody is waiting for, a failure and a login without an
        // id. Bob must keep 200 + 1 coins, both locally and in his archive.
        Driver.Publisher.Send("onDownloadArchivesFileSuccess", new { filePath = Publisher.ArchiveFile("ann") });
        Driver.Publisher.Send("onDownloadArchivesFileFailure", new { msg = "code = 0" });
        Driver.Publisher.Send("onLoginSuccess", new { userName = "no id" });
        Driver.Seconds(4);
        Assert.Equal((("bob", 201), (100, 201)), (Local, Archives));
    }

    /// <summary>
    /// The cases run from empty and cut-off text to valid JSON of the wrong shape. The archive must
    /// also stay as it was, so no upload may overwrite it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("[1]")]
    [InlineData("""{"payData":{"PayRec""")]
    [InlineData("""{"payData":3}""")]
    [InlineData("""{"payData":{"PayRecord":"\ud800"}}""")]
    public void An_unusable_archive_changes_nothing_and_is_no_success(string text)
    {
        File.WriteAllText(Publisher.ArchiveFile("bob"), text);
        Relaunch("bob");
        UntilShown("存档同步失败 请重试");
        PesterFor(10);
        Assert.Equal((("ann", 105), text), (Local, File.ReadAllText(Publisher.ArchiveFile("bob"))));
        Assert.DoesNotContain(Driver.Logged, entry => entry.Message.Contains("下载成功"));
    }

    [Fact]
    public void An_archive_that_cannot_be_read_is_not_taken_for_none()
    {
        // A folder under the archive's name exists but cannot be read as a file. Taking that for a
        // new account would replace the save with an empty one.
        Directory.CreateDirectory(Publisher.ArchiveFile("cat"));
        Relaunch("cat");
        UntilShown("存档同步失败 请重试");
        Assert.Equal(("ann", 105), Local);
    }

    [Fact]
    public void A_new_account_starts_empty_and_its_id_leads_nowhere()
    {
        // As a path this id would point outside the archive folder. It must get an archive of its
        // own there, the third file, and leave Ann's alone.
        const string id = "../ann";
        Relaunch(id);
        PesterFor(10);
        Assert.Equal(((id, 0), (id, 0), (100, 200)), (Local, Archive(id), Archives));
        Assert.Equal(3, Directory.GetFiles(App.Services.ArchiveFolder).Length);
    }

    [Fact]
    public void The_account_that_is_signed_in_wins_over_the_one_named_in_its_archive()
    {
        // The copied archive still names Bob as its owner. After the download the save must carry
        // the id of the login, with Bob's 200 coins.
        File.Copy(Publisher.ArchiveFile("bob"), Publisher.ArchiveFile("cat"));
        NewMachine("cat");
        Assert.Equal(("cat", 200), Local);
    }
}
