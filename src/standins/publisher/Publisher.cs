using System.Text.Json;

namespace Quellmarsh.StandIns;

/// <summary>Stands in for the publisher: it takes the game's requests and answers each by a message in a later frame.</summary>
public sealed partial class Publisher : INativeObject
{
    private const string Unavailable = "The service is not available.";

    private string listener = "";

    /// <summary>What a request meets.</summary>
    public enum Fault
    {
        None,

        /// <summary>It is not carried out, and answered by its failure message.</summary>
        Fail,

        /// <summary>It is neither carried out nor answered.</summary>
        Ignore,

        /// <summary>It is carried out, and the answer is lost.</summary>
        LoseAnswer,
    }

    public event Action<NativeCall>? Called;

    /// <summary>By the name of the request, such as "requestSdkLogin".</summary>
    public Dictionary<string, Fault> Faults { get; } = [];

    public object? Call(string method, params object?[] arguments)
    {
        Called?.Invoke(new NativeCall(method, arguments));
        var fault = Faults.GetValueOrDefault(method);
        if (fault == Fault.Ignore) return null;
        var request = new Request(fault == Fault.Fail, fault == Fault.LoseAnswer ? (_, _) => { } : Send);
        switch (method, arguments)
        {
            case ("setListenerObjectName", [string name]): listener = name; break;
            case ("requestSdkInit", []): request.Settle("onInit"); break;
            case ("requestSdkLogin", []): request.Settle("onLogin", SignIn); break;
            case ("requestSdkLogout", []): request.Settle("onLogout", SignOut); break;
            case ("requestSdkExitGame", []): request.Answer(request.Fails ? "onContinueGame" : "onExitGame", null); break;
            case ("requestSdkSubmitRoleInfo", { Length: 11 }): request.Settle("onSubmitRoleInfo"); break;
            case ("requestSdkGameProgressPoint", [_, _]): request.Settle("onSubmitGameProgressPoint"); break;
            case ("requestSdkRewardAd", [string placement]): PlayRewarded(request, placement); break;
            case ("requestSdkInterstitialAd", [string placement]): PlayInterstitial(request, placement); break;
            case ("requestSdkUploadArchivesFile", [string path, _]):
                request.Settle("onUploadArchivesFile", () => Upload(path));
                break;
            case ("requestSdkDownloadArchivesFile", [bool needDownload, string path]):
                request.Settle("onDownloadArchivesFile", () => Download(needDownload, path));
                break;
            case ("requestSdkUserCenter", []):
                request.Settle("onOpenUserCenter");
                if (!request.Fails) request.Answer("onCloseUserCenter", null);
                break;
        }
        return null;
    }

    /// <summary>Sends the game a message, as the publisher may also do unasked.</summary>
    public void Send(string callback, object? payload = null) =>
        App.Stage.SendMessage(listener, callback, payload is null ? "" : JsonSerializer.Serialize(payload));

    private sealed class Refusal(string message, int code = 1) : Exception(message)
    {
        public int Code { get; } = code;
    }

    private readonly record struct Request(bool Fails, Action<string, object?> Answer)
    {
        /// <summary>Does the work, and answers by the success or the failure message that begins with the given name.</summary>
        public void Settle(string name, Func<object?>? work = null)
        {
            try
            {
                Answer($"{name}Success", Fails ? throw new Refusal(Unavailable) : work?.Invoke());
            }
            catch (Refusal refusal)
            {
                Answer($"{name}Failure", new { code = refusal.Code, msg = refusal.Message });
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
            {
                // Its own message holds paths, and the game looks for "code = 0" in whatever it is told.
                Log.Error(exception.Message);
                Answer($"{name}Failure", new { code = 2, msg = "The archive folder cannot be used." });
            }
        }
    }
}
