namespace Quellmarsh.Game;

// A logout uploads, then asks the publisher, and wipes the local save only when both have been confirmed.
public abstract partial class LoginManagerBase
{
    private static readonly Wait LogoutPatience = Wait.RealSeconds(15);

    /// <summary>An answer does not say which upload it is for, so a logout waits for them all.</summary>
    private static int uploadsUnanswered;

    private Sequence logoutDeadline;
    private string? saveAtLogout;
    private bool isArchived;

    public virtual void Logout()
    {
        Log.Info("调用退出登录");
        if (logoutDeadline.IsRunning) return;
        logoutDeadline = GameManager.instance.After(LogoutPatience, static login => login.StopWaiting(), this);
        if (!MayUpload)
        {
            AbandonLogout();
            return;
        }
        ShowBusy(true);
        saveAtLogout = WholeSave();
        UploadSaveData();
    }

    public virtual void LogoutCallBack()
    {
        Log.Info("退出登录callback");
        if (isArchived && saveAtLogout == WholeSave())
        {
            SaveManager.DeleteLocalData();
            loginSaveData = new LoginSaveData();
        }
        else Toast.Show(MutilangManager.GetMuti("已退出登录 存档已保留"));
        EndLogout();
        ForgetLogin();
        GameManager.instance.Restart();
    }

    public abstract void QuitLoginCallSdk();

    public void UploadCallBack(bool success)
    {
        uploadsUnanswered = Math.Max(uploadsUnanswered - 1, 0);
        if (saveAtLogout is null || isArchived) return;
        if (!success) AbandonLogout();
        else if (uploadsUnanswered == 0)
        {
            isArchived = true;
            QuitLoginCallSdk();
        }
    }

    /// <summary>Ends the logout that is under way, if one is, and tells the player that the save is kept.</summary>
    public void AbandonLogout()
    {
        if (logoutDeadline.IsRunning) ReportFailedLogout();
    }

    /// <summary>A binding calls this for each upload, and sees that <see cref="UploadCallBack"/> follows.</summary>
    protected static void CountUpload() => uploadsUnanswered++;

    private static string WholeSave() => SaveManager.ExportData().ToJsonString();

    private void StopWaiting()
    {
        uploadsUnanswered = 0;
        ReportFailedLogout();
    }

    private void ReportFailedLogout()
    {
        EndLogout();
        Toast.Show(MutilangManager.GetMuti("退出登录失败 存档已保留"));
    }

    private void EndLogout()
    {
        logoutDeadline.Stop();
        if (saveAtLogout is not null) ShowBusy(false);
        (saveAtLogout, isArchived) = (null, false);
    }
}
