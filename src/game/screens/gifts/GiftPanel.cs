/*
 * Takes a typed code from the field to its reward. OnConfirmClick sorts the text in a fixed order:
 * hidden command, empty, already used, built in, and last a question to the server. Query sends
 * that question and OnReply reads the answer; built-in and accepted codes both end in GetReward,
 * which records the code and pays. While a request runs, SetWaiting shows the busy sign, which
 * blocks a second one, and keeps the panel from closing.
 */
using System.Text.Json;
using static Quellmarsh.Game.MutilangManager;

namespace Quellmarsh.Game;

/// <summary>Redeems a gift code, built in or known to the publisher's server. It also takes hidden commands.</summary>
public sealed partial class GiftPanel : UIPanelBase
{
    private const string CommandPrefix = "暗码";
    private const float PopSeconds = 0.2f;
    private const int LongestReply = 64 * 1024;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Keys are compared exactly, upper and lower case included. The values are JSON in the form
    /// that GiftReward.Read also takes from the server's reply.
    /// </summary>
    private readonly Dictionary<string, string> localGift = new() { ["QUELLMARSH"] = """{"diamond": 888, "免广告劵": 3}""" };
    /// <summary>
    /// The slash is trimmed because the path brings its own. Query fills the {0} by a plain
    /// Replace.
    /// </summary>
    private readonly string url =
        App.Services.GiftCodeServer.TrimEnd('/') + "/api/querypromotecodebycode/?code={0}&gamename=Quellmarsh";
    /// <summary>
    /// Empty until Show loads the saved one, which it does again at each opening.
    /// </summary>
    private GiftSaveData saveData = new();

    public override void Show(bool isFirstOpen, object?[] args)
    {
        base.Show(isFirstOpen, args);
        inputField.Text = "";
        Animate(0.5f, 1, PopSeconds, scale => content.Object.LocalScale = new Vector3(scale)).With(Ease.OutBounce);
        Animate(0, 1, PopSeconds, alpha => fadeGroup.Alpha = alpha).With(Ease.Linear);
        saveData = GiftSaveData.Load();
    }

    public override void Close()
    {
        base.Close();
        CloseTween(ShowTweenType.CenterScale, destroy: true, Ease.Linear);
    }

    public void OnConfirmClick()
    {
        if (loading.Active) return;
        string text = inputField.Text;
        // The order matters: the check for used codes stands before the built-in ones, or those
        // could be redeemed again and again.
        if (text.Contains(CommandPrefix)) Cmd(text);
        else if (text == "") Toast.Show(GetMuti("请输入礼包码"));
        else if (saveData.codeList.Contains(text)) Toast.Show(GetMuti("礼包码已使用"));
        else if (localGift.TryGetValue(text, out string? reward)) GetReward(text, reward);
        else if (App.Services.GiftCodeServer == "") Toast.Show(GetMuti("礼包码错误"));
        else Query(text.Replace(" ", "").Trim());
    }

    public void Cmd(string text)
    {
        // The prefix is cut out wherever it stands, and the rest must match a case exactly.
        // Anything else does nothing and shows no message.
        switch (text.Replace(CommandPrefix, ""))
        {
            case "星图回响":
                App.Host.Clipboard = SaveManager.ExportData().ToJsonString(GameJson.Options);
                break;
            case "风铃低语":
                GameManager.instance.logViewer.Object.SetActive(true);
                uiManager.Object.FindChild("Debug")!.SetActive(true);
                break;
        }
    }

    private static void ReportFailure(string error, string? detail = null)
    {
        Toast.Show(GetMuti("网络错误请稍后重试\n") + error);
        Log.Error(detail ?? error);
    }

    private void Query(string code)
    {
        SetWaiting(true);
        // Escaping keeps a character such as & or # inside the code's value, where it would
        // otherwise end it.
        string address = url.Replace("{0}", Uri.EscapeDataString(code));
        Stage.Errands.Run(this, () => Http.Get(address, LongestReply, Patience), answer =>
        {
            // This comes before the answer is looked at, so the panel is usable again after an
            // error too.
            SetWaiting(false);
            if (answer.Error is { } error) ReportFailure(error);
            else OnReply(code, answer.Text);
        });
    }

    private void SetWaiting(bool waiting)
    {
        loading.SetActive(waiting);
        canClose = !waiting;
    }

    private void OnReply(string code, string body)
    {
        VornLog.Log(body);
        // The try covers the reward as well as the reply, since GetReward parses JSON of its own.
        try
        {
            var reply = GiftReply.Read(body);
            if (reply.Succeeded) GetReward(code, reply.RewardJson);
            else Toast.Show(reply.Refusal);
        }
        catch (JsonException exception)
        {
            ReportFailure(GetMuti("无法读取服务器的回复"), exception.Message);
        }
    }

    private void GetReward(string code, string rewardJson)
    {
        // The argument is evaluated first, so a reward that cannot be parsed throws before Redeem
        // is called, and the code is not marked as used.
        saveData.Redeem(code, GiftReward.Read(rewardJson));
        inputField.Text = "";
        GameManager.instance.usefulAssets.rewardAudio.Play();
    }
}
