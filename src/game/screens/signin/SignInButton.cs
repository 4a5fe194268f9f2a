/*
 * Ties a button to the sign-in panel and keeps its red dot up to date. AddTo attaches the
 * behaviour and its click handler; Refresh decides about the dot whenever the object is enabled or
 * the network time is synced, and a successful sign-in hides it directly.
 */
namespace Quellmarsh.Game;

/// <summary>Makes a button open the sign-in, and carry a red dot while a day's reward waits.</summary>
public sealed class SignInButton : Behaviour
{
    private SceneObject redDotGo = null!;

    public static void AddTo(ButtonSetting button) =>
        button.OnClickEvent += button.Object.Add(new SignInButton { redDotGo = button.AddRedDot() }).OnClickSignIn;

    public void OnClickSignIn() =>
        UIManager.instance.ShowUIPanel(nameof(SignInPanel), panel => ((SignInPanel)panel).OnSignSuccess += OnSignSuccess);

    public void OnSignSuccess() => redDotGo.SetActive(false);

    protected override void OnEnable()
    {
        Refresh();
        GameManager.instance.OnNetworkTimeSynced += Refresh;
    }

    protected override void OnDisable() => GameManager.instance.OnNetworkTimeSynced -= Refresh;

    private void Refresh()
    {
        var (clock, save) = (NetworkTime.GetInstance(), SignInPanel.SaveClass.Load());
        // Until the network time is known the dot stays hidden, as it can't be told whether a
        // reward is due.
        bool waits = clock.isInitNetworkTime && save.IsDue(save.haveSignCount, clock.GetCurrentTime());
        // Read before SetActive changes the answer. A dot that is already showing doesn't pop up
        // again.
        bool appears = waits && !redDotGo.Active;
        redDotGo.SetActive(waits);
        if (!appears) return;
        redDotGo.LocalScale = Vector3.Zero;
        redDotGo.TweenScale(1, 0.5f).With(Ease.InOutBack).InRealTime();
    }
}
