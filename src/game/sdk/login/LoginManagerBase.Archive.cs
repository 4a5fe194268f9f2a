using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quellmarsh.Game;

public abstract partial class LoginManagerBase
{
    private Sequence uploadDelay;

    /// <summary>While this is false an answer to a download is a late one, and must not replace anything.</summary>
    public static bool AwaitsArchive => newUserId is not null;

    /// <summary>Whether the local save is known to belong to the account that is signed in. No other is ever uploaded.</summary>
    protected bool MayUpload => NeedLogin && isLogin && loginSaveData.userId == GetUserId();

    /// <summary>Safe at any time: it does nothing unless <see cref="MayUpload"/>.</summary>
    public abstract void UploadSaveData();

    /// <summary>Uploads after so many seconds of real time, in place of any upload that is waiting.</summary>
    public void UpLoadSaveDataWithWait(float seconds)
    {
        uploadDelay.Stop();
        uploadDelay = GameManager.instance.After(Wait.RealSeconds(seconds), static login => login.UploadSaveData(), this);
    }

    /// <summary>The local save stays as it is until <see cref="DownloadSaveDataSuccess"/>.</summary>
    public virtual void DownLoadSaveData() => ShowBusy(true);

    /// <summary>Replaces the local save with the archive, or with an empty one if there is none, and reloads.</summary>
    /// <exception cref="InvalidDataException">The archive is no save. Nothing has changed.</exception>
    public void DownloadSaveDataSuccess(JsonObject? json)
    {
        // The owner goes in with the save, in one write: no kill can leave one account's save under another's name.
        var owner = new LoginSaveData { userId = GetUserId() };
        var save = json?.DeepClone().AsObject() ?? [];
        var record = JsonSerializer.SerializeToNode(owner, GameJson.Options);
        save[LoginSaveData.File] = new JsonObject { [LoginSaveData.Key] = record };
        SaveManager.ImportData(save);
        (loginSaveData, newUserId) = (owner, null);

        VornLog.Log("存档下载成功");
        ShowBusy(false);
        Toast.Show("下载成功");
        App.Stage.ReloadScene();
    }
}
