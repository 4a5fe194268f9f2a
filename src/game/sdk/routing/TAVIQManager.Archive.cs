/*
 * Carries the results of uploading and downloading the save to the login manager. A download ends
 * in one of three ways: the parsed save is handed over, null is handed over because the account
 * has no archive, or the player is told that the sync failed. Both download handlers check
 * AwaitsArchive first and drop an answer that nobody waits for.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quellmarsh.Game.taviqsdk;

namespace Quellmarsh.Game;

public sealed partial class TAVIQManager
{
    /// <summary>How the publisher says that an account has no archive yet.</summary>
    private const string NoArchive = "code = 0";

    private static string SyncFailed => MutilangManager.GetMuti("存档同步失败 请重试");

    public override void onUploadArchivesFileSuccess() => Login.UploadCallBack(success: true);

    public override void onUploadArchivesFileFailure(ErrorInfo error) => Login.UploadCallBack(success: false);

    public override void onDownloadArchivesFileSuccess(ArchivesInfo archive)
    {
        if (!LoginManagerBase.AwaitsArchive) return;
        try
        {
            Login.DownloadSaveDataSuccess(ReadArchive(archive.filePath));
        }
        catch (Exception exception) when (
            exception is IOException or UnauthorizedAccessException or ArgumentException or JsonException or InvalidDataException)
        {
            Log.Error($"The downloaded archive cannot be used. {exception.Message}");
            Toast.Show(SyncFailed);
        }
    }

    public override void onDownloadArchivesFileFailure(ErrorInfo error)
    {
        if (!LoginManagerBase.AwaitsArchive) return;
        // This one failure counts as an answer: null tells the login manager that there is no
        // save. Other failures offer a button that restarts the game.
        if (error.msg.Contains(NoArchive)) Login.DownloadSaveDataSuccess(null);
        else GameManager.instance.uiManager.ShowUIPanel(nameof(CommonConfirmPanel), OfferRetry, $"{SyncFailed}\n{error.msg}");
    }

    private static JsonObject ReadArchive(string path)
    {
        var json = JsonNode.Parse(File.ReadAllText(path), documentOptions: new() { AllowDuplicateProperties = false });
        // JSON null, an array and {} all parse but are refused here, and the exception ends as the
        // toast in onDownloadArchivesFileSuccess.
        return json is JsonObject { Count: > 0 } save ? save : throw new InvalidDataException("It holds no save.");
    }

    private static void OfferRetry(UIPanelBase dialog) => ((CommonConfirmPanel)dialog).OpenButton(
        CommonConfirmPanel.ButtonType.RedButton1, MutilangManager.GetMuti("确定"), GameManager.instance.Restart);
}
