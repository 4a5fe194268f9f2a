/*
 * Lets a developer enter an account name and answers the login request with it. Show restores the
 * last name used; Login stores the name, closes the panel and schedules
 * LoginManageEditor.OnLoginSuccess with a small JSON object holding the userId.
 */
using System.Text.Json.Nodes;

namespace Quellmarsh.Game;

/// <summary>Asks a developer which account to be.</summary>
public sealed class EditorLoginPanel : UIPanelBase
{
    private const string NameKey = "EditorLoginPanelName";

    private InputField inputField = null!;

    public override void Show(bool isFirstOpen, object?[] args)
    {
        base.Show(isFirstOpen, args);
        if (App.Host.Preferences.Get(NameKey) is { } name) inputField.Text = name;
    }

    public void Login()
    {
        // An empty name leaves the panel open and the login unanswered; the panel's own close
        // button is hidden by Build.
        if (inputField.Text == "") return;
        var user = new JsonObject { ["userId"] = inputField.Text };
        App.Host.Preferences.Set(NameKey, inputField.Text);
        Close();
        RealClose(false);
        var game = GameManager.instance;
        // The cast runs now, not after the delay, so the active login manager must already be a
        // LoginManageEditor.
        game.After(Wait.RealSeconds(0.5f), ((LoginManageEditor)game.loginManager).OnLoginSuccess, user);
    }

    protected internal override void Build()
    {
        var window = this.AddWindow("测试登录", 900, 500);
        canClose = false;
        window.Close.Object.SetActive(false);
        defaultSelected = inputField = window.Body.AddInputField("账号").Along(Anchor.Top, 92, inset: 24, ends: 40);
        inputField.Submitted += _ => Login();
        window.Body.AddText("测试登录_说明", Lettering.Body).Along(Anchor.Top, 90, inset: 136, ends: 20);
        window.Body.AddRow().Along(Anchor.Bottom, 92, inset: 18).AddButton("登录", Tone.Green, Login);
    }
}
