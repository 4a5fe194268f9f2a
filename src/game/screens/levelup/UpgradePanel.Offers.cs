/*
 * Draws the tools on offer, deals them as cards and takes the player's pick. InitPackage pauses
 * the round, fills a card per tool and calls Deal, which lays them out and lets them fall. A click
 * goes to OnItemClick, which asks the tool manager for the tool and opens the reel when it
 * arrives. pageIndex guards this path: it is OffersPage while cards can be picked and Picking
 * until the tool is there, so a second click or a late callback does nothing.
 */
namespace Quellmarsh.Game;

// The first page: three or four tools to choose from.
public sealed partial class UpgradePanel
{
    private const float OpenSeconds = 0.15f;
    private const float DropHeight = 617, DropSeconds = 0.2f, DropDelay = 0.1f;
    private const string DescriptionGrey = "B5B5B5";

    /// <summary>
    /// The tweens of the last deal, kept so that a new one can stop them before it moves the same
    /// cards.
    /// </summary>
    private readonly List<Tween> dealing = [];

    public List<ToolConfig> randomPrepareSelectConfigs { get; private set; } = [];

    public void InitPackage()
    {
        pageIndex = OffersPage;
        Game.PauseFor(nameof(UpgradePanel));
        // All are hidden first, since an earlier draw may have used more cards than this one will.
        foreach (var card in upgradeItems) card.Object.SetActive(false);

        randomPrepareSelectConfigs = ToolOffers.Draw(Game.toolManager, Player.lucky);
        if (randomPrepareSelectConfigs.Count == 0)
        {
            Close();
            return;
        }
        foreach (var (index, row) in randomPrepareSelectConfigs.Index())
        {
            var card = Expand.GetOrCreatUIItem(upgradeItems, index)!;
            // The id is the tool's index in randomPrepareSelectConfigs, by which OnItemClick finds
            // it. Deal also takes the card's delay from it.
            card.id = index;
            card.Object.SetActive(true);
            ShowOffer(card, row);
            openAudio.Play();
        }
        Deal();
    }

    public void OnItemClick(CommonUIItem card)
    {
        if (pageIndex != OffersPage) return;
        pageIndex = Picking;
        var tools = Game.toolManager;
        try
        {
            string id = randomPrepareSelectConfigs[card.id].toolId;
            tools.AddTool(id, tool =>
            {
                if (pageIndex == Picking) ShowSelectRandomPanel(tool);
            });
            if (tools.GetPlayerToolObjectById(id) is null) StatisticalSdkManager.OnEvent("选择道具", id);
        }
        catch (Exception exception)
        {
            // The exception goes no further, so the WhenLoaded below is still reached and can
            // close the panel.
            Log.Error($"{exception.Message}\n{exception.StackTrace}");
        }

        // A tool that cannot be made never calls back, and the round must not stay paused for it.
        tools.WhenLoaded(() =>
        {
            if (pageIndex == Picking) Close();
        });
    }

    private static void ShowOffer(CommonUIItem card, ToolConfig row)
    {
        var owned = Game.toolManager.GetPlayerToolObjectById(row.toolId);
        bool isWeapon = row.functionType == ToolFunctionType.Weapon;
        card.toolIcons[0].SetConfig(row);
        card.toolIcons[0].toolName!.Text = MutilangManager.GetMuti(isWeapon ? "武器颜色" : "数值颜色", row.GetName());
        card.texts[0].Text = owned is null
            ? MutilangManager.GetMuti("新道具")
            : MutilangManager.GetMuti("升级等级提示", $"{owned.level}", $"{owned.level + 1}");
        card.texts[1].Text = DescribeOffer(row, owned);
        card.texts[2].Text = MutilangManager.GetMuti(row.functionType == ToolFunctionType.Other ? "数值属性类道具" : "武器类道具");
        OfferCard.Tint(card, isWeapon, isNew: owned is null, listsChanges: row.value is not null);
    }

    /// <summary>
    /// An owned tool with upgrades announces the choice to come, and others show their own
    /// description. Where the row has a value, the changes follow: the entry at the owned level, or
    /// entry 0 for a new tool. A level past the end of the list adds no lines.
    /// </summary>
    private static string DescribeOffer(ToolConfig row, ToolObjectBase? owned)
    {
        string text = owned is { selectableUpgradeValues.Length: > 0 }
            ? $"{MutilangManager.GetMuti("升级xx", row.GetName())}\n{MutilangManager.GetMuti("从三个随机升级中选择")}"
            : row.GetDesc();
        if (row.value is null) return text;
        var changes = row.calculateMessagesGloble.ElementAtOrDefault(owned?.level ?? 0) ?? [];
        return string.Join('\n', [Expand.SetColor(text, DescriptionGrey), .. changes.Select(change => change.GetDesc(false))]);
    }

    private void Deal()
    {
        // A tween still running would go on writing offsets over the places that the row is about
        // to give.
        dealing.ForEach(tween => tween.Stop());
        dealing.Clear();
        root.Offset = Vector2.Zero;
        offersPage.SetActive(true);
        reelPage.SetActive(false);

        // The row places the cards once and then lets go, so that they can fall into those places.
        layoutGroup.Enabled = true;
        // Done at once and not left for later, because the offsets are read below as the places
        // where the cards come to rest.
        layoutGroup.Widget.RebuildLayout();
        autoSetUIGrideNav.Set();
        layoutGroup.Enabled = false;

        dealing.Add(Animate(0, 1, OpenSeconds, alpha => fadeGroup.Alpha = alpha));
        dealing.Add(Animate(0.6f, PageScale, OpenSeconds, scale => content.Object.LocalScale = new Vector3(scale)));
        foreach (var card in upgradeItems.Where(card => card.Object.Active))
        {
            var (rest, opacity) = (card.Widget.Offset, card.Object.Get<Opacity>());
            dealing.Add(Animate(1, 0, DropSeconds, height =>
            {
                card.Widget.Offset = rest + new Vector2(0, height * DropHeight);
                // The card is fully opaque halfway down, at height 0.5. OutBack runs past its end,
                // so height dips below 0 for a moment; at -0.1 the sum gives 2.2, and the clamp
                // holds it at 1.
                opacity.Alpha = Math.Clamp(2 * (1 - height), 0, 1);
            }).With(Ease.OutBack).Delayed(DropDelay * (card.id + 1)));
        }

        // After a re-roll the focus returns to its button, as long as that can be pressed again.
        var before = currentSelectableObject;
        // Input is held for 0.3 seconds, until the first card has landed. Later cards may still be
        // falling: a fourth starts at 0.4 and lands at 0.6.
        HoldInput(DropDelay + DropSeconds, () => before is { IsUsable: true } ? before : upgradeItems[0].button!.button);
    }
}
