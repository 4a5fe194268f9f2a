namespace Quellmarsh.Game;

// Free re-rolls last the round and serve both pages. Those for a video are counted for each page and each opening.
public sealed partial class UpgradePanel
{
    private int randomToolCount, randomToolUpgrade;

    public void RandomToolByAd() => RewardedVideo.Offer(
        Game.usefulAssets.taviqvembad8, "随机道具", () => Reroll(OffersPage, ref randomToolCount));

    public void RandomUpSkillByAd() => RewardedVideo.Offer(
        Game.usefulAssets.taviqvembad9, "随机升级选项", () => Reroll(ReelPage, ref randomToolUpgrade));

    public void RandomToolByMoreRandom() => Reroll(OffersPage, ref Game.gameRoundData.randomToolMoreCount);

    public void RandomUpSkillByMoreRandom() => Reroll(ReelPage, ref Game.gameRoundData.randomToolMoreCount);

    public void RefreshAdCount()
    {
        int held = Game.itemManager.GetItemCount(ItemNames.ExtraReroll), used = Game.gameRoundData.randomToolMoreCount;
        ShowCount(randomTool, "更换道具({0}/{1})", randomToolCount, Player.randomToolCount);
        ShowCount(randomUpgrade, "更换升级({0}/{1})", randomToolUpgrade, Player.randomToolUpgrade);
        ShowCount(randomToolMore, "额外免费随机{0}/{1}", used, held);
        ShowCount(randomUpgradeMore, "额外免费随机{0}/{1}", used, held);
        randomTool.button.Interactable = randomUpgrade.button.Interactable = used >= held;

        LinkTo(upgradeItems.Select(card => card.button!.button), used < held ? randomToolMore : randomTool);
        LinkTo([Options[^1].button!.button], used < held ? randomUpgradeMore : randomUpgrade);
    }

    /// <summary>Draws the tools of the first page anew.</summary>
    public void RandomToolSuccess() => Redraw(InitPackage);

    /// <summary>Spins the reel anew, with new decoys and new options.</summary>
    public void RandomUpSkillSuccess() => Redraw(() => ShowSelectRandomPanel(currentSelectObj));

    private static void ShowCount(ButtonSetting button, string key, int used, int allowed)
    {
        button.text.Text = MutilangManager.GetMuti(key, $"{allowed - used}", $"{allowed}");
        button.Object.SetActive(used < allowed);
    }

    /// <summary>At most one button of a page can be pressed, and the direction keys lead to that alone.</summary>
    private static void LinkTo(IEnumerable<Control> cards, ButtonSetting reroll)
    {
        foreach (var card in cards) card.Link(Direction.Down, reroll.Object.Active ? reroll.button : null);
        reroll.button.Link(Direction.Up, cards.First());
    }

    private void Reroll(int page, ref int used)
    {
        // The answer to a video can come after the player has moved on.
        if (pageIndex != page) return;
        used++;
        if (page == OffersPage) RandomToolSuccess();
        else RandomUpSkillSuccess();
    }

    // A draw that fails is tried once more before the player is told.
    private void Redraw(Action draw)
    {
        if (Attempt(draw) is not null && Attempt(draw) is { } failure)
        {
            Log.Error($"{failure.StackTrace}");
            Toast.Show($"{failure.StackTrace}");
        }
        RefreshAdCount();
    }

    private static Exception? Attempt(Action draw)
    {
        try
        {
            draw();
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }
}
