/*
 * Shows each role's progress and the average of them all. Show reads the shares afresh at each
 * opening, writes them into the cards that Build made, and reports the task once the average is
 * high enough. ShowShare draws the single bars and the total alike.
 */
namespace Quellmarsh.Game;

/// <summary>Shows how much of the game each role has completed, and all of them together.</summary>
public sealed partial class ActorProgressPanel : UIPanelBase
{
    private static readonly Color normalColor = Palette.Gold, doneColor = Palette.Green;

    private List<CommonUIItem> commonUIItems = [];
    private AutoSetUIGrideNav autoSetUIGrideNav = null!;
    private Label allProgressText = null!;
    private Image allProgressImage = null!;

    private static ActorMessage[] Roles => GameManager.instance.usefulAssets.actorMessages.actorMessages;

    /// <summary>
    /// The share runs from 0 to 1, so 0.256 reads as 25.6.
    /// </summary>
    public static string Describe(ActorMessage role, float share) =>
        MutilangManager.GetMuti("角色完成度:{0}%", $"{share * 100:0.0}", role.GetName());

    public override void Show(bool isFirstOpen, object?[] args)
    {
        base.Show(isFirstOpen, args);
        ShowTween(ShowTweenType.UpDownMove);
        float sum = 0;
        foreach (var (row, role) in commonUIItems.Zip(Roles))
        {
            float share = GameManager.instance.levelSaveDataManager.GetActorProgress(role);
            ShowShare(row.images[0], share);
            (row.images[1].Sprite, row.texts[0].Text) = (role.actorIcon, Describe(role, share));
            sum += share;
        }
        // A plain mean in which each role weighs the same: shares of 1, 0.5 and 0 give 0.5.
        float overall = sum / Roles.Length;
        ShowShare(allProgressImage, overall);
        allProgressText.Text = MutilangManager.GetMuti("总完成度:{0}%", $"{overall * 100:0.00}");
        if (overall >= 0.999) GameManager.instance.taskManager.TriggerTask(TaskEvents.AllRolesComplete, 1);
        autoSetUIGrideNav.Set();
    }

    public override void Close()
    {
        base.Close();
        CloseTween(ShowTweenType.UpDownMove, destroy: true);
    }

    /// <summary>
    /// The mark lies just under 1, so a share that rounding has left a hair short still turns
    /// green.
    /// </summary>
    private static void ShowShare(Image bar, float share) =>
        (bar.FillAmount, bar.Color) = (share, share >= 0.99999f ? doneColor : normalColor);
}
