/*
 * Opens when a level is due, pays for it in experience and leads through the two pages until
 * something is picked. Show either pays and fills the first page or backs out. Close is the
 * ordinary way out and looks for a further level, while RealClose does the tidying for both: it
 * stops the tweens and sound and lets the game resume.
 */
namespace Quellmarsh.Game;

/// <summary>Spends one level: a choice of tools, and then, for a tool that has them, a reel of upgrades.</summary>
public sealed partial class UpgradePanel : RoundPanel
{
    private const int NoPage = 0, OffersPage = 1, ReelPage = 2, Picking = -1;
    private const float mobileScale = 1.3f;

    private readonly List<string> tips = [];
    private int pageIndex;

    private static float PageScale => Game.IsMobileDevice() ? mobileScale : 1;

    public override void Show(bool isFirstOpen, object?[] args)
    {
        base.Show(isFirstOpen, args);
        if (isFirstOpen)
        {
            content.Object.LocalScale = randomSkill.Object.LocalScale = new Vector3(PageScale);
            while (MutilangManager.HaveKey($"tip{tips.Count + 1}")) tips.Add($"tip{tips.Count + 1}");
        }

        Player.RefreshNeesExp();
        if (Player.exp < Player.needExp || Game.isGameOver)
        {
            // RealClose rather than Close, which would play the upgrade sound and check for a
            // level again.
            RealClose(false);
            return;
        }
        // Experience beyond the price is kept: 130 with 100 needed leaves 30 towards the next
        // level.
        Player.exp -= Player.needExp;
        Player.level++;
        Player.RefreshNeesExp();
        Player.OnExpChangeEvent?.Invoke();
        Player.OnUpgradeEvent?.Invoke();

        InitPackage();
        tipsText.Text = tips.Count == 0
            ? ""
            : MutilangManager.GetMuti("小提示:", MutilangManager.GetMuti(Expand.GetRandom(tips, isStatic: false)));
        (randomToolCount, randomToolUpgrade) = (0, 0);
        RefreshAdCount();
    }

    /// <summary>It opens again at once if another level is due.</summary>
    public override void Close()
    {
        // This must come before CheckUpLevel, which may open the panel again, and the new opening
        // would otherwise be closed at once.
        RealClose(false);
        upgradAudio.Play();
        Player.CheckUpLevel();
    }

    public override void RealClose(bool destroy)
    {
        // With no page current, Reroll ignores a video's answer that arrives after closing.
        pageIndex = NoPage;
        slide.Stop();
        StopReel();
        base.RealClose(destroy);
        Game.ResumeFrom(nameof(UpgradePanel));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isSelectRandomPanelAniming && TakesInput && uiManager.cancelAction.Triggered) OnClickRandomSkip();
        if (Game.diffcultObject is not { autoSelectDiffcult: true }) return;

        if (pageIndex == ReelPage) OnUpgradeItemClick(Options[0]);
        else OnItemClick(upgradeItems[0]);
        upgradAudio.Stop();
        randomAudio.Stop();
    }
}
