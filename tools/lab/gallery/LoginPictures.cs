/*
 * Drives account handling through two sessions of the simulated publisher. The first makes the
 * logout and then the archive download fail, and shoots the settings and the dialog that follow.
 * The second starts with EditorLogin on and shoots the developer's login with a name typed in.
 */
using Quellmarsh.StandIns;

namespace Quellmarsh.Lab;

/// <summary>The logout row, a failed logout, a failed download and the developer's login.</summary>
internal sealed class LoginPictures : Subject
{
    protected override void Take()
    {
        var game = AtTitle("login");
        game.Seconds(1);
        game.Open<SettingPanel>();
        for (int row = 0; row < 12; row++) game.Press(Key.DownArrow);
        game.Seconds(0.5f);
        Shoot("SettingPanel-account");

        // The fault has to be in place before Logout makes the request that it names.
        game.Publisher.Faults["requestSdkLogout"] = Publisher.Fault.Fail;
        game.Game.loginManager.Logout();
        game.Seconds(0.6f);
        Shoot("SettingPanel-logout-failed");
        game.Press(Key.Escape);
        game.Seconds(2);

        game.Publisher.Faults["requestSdkDownloadArchivesFile"] = Publisher.Fault.Fail;
        // Changing the account sets off the download that was just made to fail.
        game.Publisher.ChangeAccount("another");
        game.Seconds(1);
        Shoot("CommonConfirmPanel-archive-failed");
        Directory.Delete(game.Host.DataFolder, recursive: true);

        game = AtTitle("login", new ServiceSettings { EditorLogin = true });
        game.WaitFor<EditorLoginPanel>();
        game.Seconds(0.5f);
        game.Type("bogling");
        Shoot("EditorLoginPanel");
    }
}
