/*
 * Runs one spin of the upgrade reel by moving a strip of cards along a single vertical offset.
 * ShowSelectRandomPanel fills the cards and parks the strip, StartReel carries it out and back in
 * two chained tweens, and OnRandomSkillEnd rests it on the options and opens them to input.
 * StopReel runs before a new spin, at the end of one and when the panel closes, so it has to work
 * at any stage. A click then applies the upgrade held in the card's objectValue to
 * currentSelectObj.
 */
namespace Quellmarsh.Game;

// The second page: the reel runs past decoys, shows the best upgrade for a moment, and falls back onto three options.
public sealed partial class UpgradePanel
{
    /// <summary>
    /// With full draws the strip holds decoys at 0 to 16, options at 17 to 19 and the best upgrade
    /// at 20, so it takes 21 cards. Zip pairs them by position and drops whatever is left over.
    /// </summary>
    private const int DecoyCount = 17, OptionCount = 3;
    private const float ReelStart = -18, ReelTurn = 3551.07f, ReelRest = 3338;
    private const float PageDistance = 1500, PageArrived = 1400, SlideSeconds = 0.5f;
    private const float SettleSeconds = 0.2f;
    private const int GoodQuality = 4;

    private ToolObjectBase currentSelectObj = null!;
    private bool haveGoodTool;
    private Tween slide, randomSkillTween, randomSkillTween2;

    public bool isSelectRandomPanelAniming { get; private set; }

    /// <summary>The cards of the reel that can be chosen.</summary>
    public ArraySegment<CommonUIItem> Options => new(selectRandomItems, DecoyCount, OptionCount);

    public void ShowSelectRandomPanel(ToolObjectBase tool)
    {
        if (tool.GetCanUseUpgradeConfigs().MaxBy(upgrade => upgrade.quality) is not { } best)
        {
            Close();
            return;
        }
        // A re-roll can arrive in mid-spin, and the old tweens would go on moving the same strip.
        // This also stops randomAudio, so it has to come before Play.
        StopReel();
        randomAudio.Play();
        (pageIndex, currentSelectObj) = (ReelPage, tool);
        reelPage.SetActive(true);
        (randomSkillButtonCG.Alpha, randomSkillButtonCG.Interactable) = (0, false);
        selectRandomToolIcon.SetConfig(tool.toolConfig);
        toolName.Text = MutilangManager.GetMuti("为{0}选择一项升级", tool.toolConfig.GetName());
        toolLevel.Text = MutilangManager.GetMuti("level{0}(最大level{1})", $"{tool.level}", $"{tool.toolConfig.maxLevel}");

        var (decoys, options) = (UpgradeDraw.Decoys(tool, DecoyCount), UpgradeDraw.Options(tool, OptionCount));
        foreach (var (card, upgrade) in selectRandomItems.Zip([.. decoys, .. options, best])) ReelCard.Show(card, upgrade);
        // Only the three options count here. A best card of quality 5 above options of 1, 2 and 3
        // brings no sound at the end.
        haveGoodTool = options.Exists(upgrade => upgrade.quality >= GoodQuality);
        MoveReel(ReelStart);

        // After a finished slide the offset is 1500, past the 1400 mark, so a re-roll spins at
        // once instead of sliding again.
        bool arrived = root.Offset.Y >= PageArrived;
        HoldInput(arrived ? SettleSeconds : SlideSeconds, () => skipButton.button);
        if (arrived) StartReel();
        else
            slide = Animate(root.Offset.Y, PageDistance, SlideSeconds, y => root.Offset = new Vector2(0, y))
                .With(Ease.InQuint).Then(StartReel);
    }

    public void OnUpgradeItemClick(CommonUIItem card)
    {
        Game.toolManager.AddToolSelectableUp(currentSelectObj, (SelectableUpgradeValue)card.objectValue!);
        Close();
    }

    public void OnClickRandomSkip()
    {
        if (!isSelectRandomPanelAniming) return;
        pickAudio.Play();
        OnRandomSkillEnd();
    }

    private void StartReel()
    {
        // The first page is hidden only now, since it is still in view during the slide.
        offersPage.SetActive(false);
        isSelectRandomPanelAniming = true;
        skillAnimTip.SetActive(true);
        randomSkillTween = Animate(ReelStart, ReelTurn, 1.8f, MoveReel).With(Ease.InOutSine).Then(() =>
        {
            pickAudio.Play();
            randomSkillTween2 = Animate(ReelTurn, ReelRest, 0.25f, MoveReel).With(Ease.InQuad).Then(OnRandomSkillEnd);
        });
    }

    private void OnRandomSkillEnd()
    {
        StopReel();
        MoveReel(ReelRest);
        HoldInput(SettleSeconds, () => Options[0].button!.button);
        Animate(0, 1, SettleSeconds, alpha => randomSkillButtonCG.Alpha = alpha);
        randomSkillButtonCG.Interactable = true;
        if (haveGoodTool) goodUpgradeAudio.Play();
    }

    private void StopReel()
    {
        randomSkillTween.Stop();
        randomSkillTween2.Stop();
        randomAudio.Stop();
        isSelectRandomPanelAniming = false;
        skillAnimTip.SetActive(false);
    }

    private void MoveReel(float y) => slectRandomSkillAnimContent.Offset = new Vector2(0, y);
}
