/*
 * Decides whether the player may go on, must identify or has to stop. Show reads the stored number
 * and passes a valid one to Admit, as OnClickSubmit does with a typed one. Admit closes the panel
 * for an adult; for a minor in the permitted hour it also starts a timer, which checks again every
 * ten seconds and calls Show once the hour is over.
 */
namespace Quellmarsh.Game;

/// <summary>Asks once for the player's identity number, and keeps a minor from playing outside the permitted hour.</summary>
public sealed partial class Anti_AddictionPanel : OnlineConfigPanelBase
{
    private static readonly Wait BetweenChecks = Wait.RealSeconds(10);

    private Sequence checkingTimer;

    public override void Show(object?[] args)
    {
        base.Show(args);
        string? id = Anti_Addiction.GetId();
        // CheckIdCard is false for null, so the number cannot be null when it gets to Admit.
        if (Anti_Addiction.CheckIdCard(id)) Admit(id!);
        else ShowView(needIdentifyPanel);
    }

    public void OnClickIdentify() => ShowView(identifyInfoPanel);

    public void OnClickSubmit()
    {
        string id = ipt_Id.Text;
        if (Anti_Addiction.CheckId(id))
        {
            (ipt_Name.Text, ipt_Id.Text) = ("", "");
            // Judges the typed number itself, so admission does not wait on the stored copy.
            Admit(id);
        }
        else Root.uiManager.ShowUIPanel(nameof(TextTipPanel), null, MutilangManager.GetMuti("您输入的身份证号不合法！请重新输入！"));
    }

    public void OnClickQuitGame() => App.Host.Quit();

    /// <summary>The timer runs on the canvas, since this panel is hidden meanwhile.</summary>
    public void TimerStart()
    {
        // Stops the earlier timer first, so that repeated calls leave one running.
        checkingTimer.Stop();
        checkingTimer = Root.onlineConfigCanvas.After(BetweenChecks, static panel => panel.TimerArrive(), this);
    }

    public void TimerArrive()
    {
        if (Anti_Addiction.IsInRightTime()) TimerStart();
        else Show([]);
    }

    /// <summary>
    /// The canvas outlives the scene, so its timer would otherwise call a panel that is gone.
    /// </summary>
    protected override void OnDestroy() => checkingTimer.Stop();

    private void Admit(string id)
    {
        if (Anti_Addiction.GetAgeFromId(id) >= Anti_Addiction.AdultAge) Close();
        else if (Anti_Addiction.IsInRightTime())
        {
            TimerStart();
            Close();
        }
        else ShowView(cantPlayGamePanel);
    }

    private void ShowView(View view)
    {
        foreach (var other in new[] { needIdentifyPanel, identifyInfoPanel, cantPlayGamePanel })
            other.Box.SetActive(other == view);
        window.Title.Text = view.Title;
        Focus(view.FirstControl);
    }
}
