/*
 * Opens the level-up choice in a round and shoots it with three cards, with four, while the reel
 * runs and once it rests. Offer narrows the pool to given tools and deals the cards again, so the
 * pictures do not depend on a random draw from the whole table. The same panel stays open
 * throughout.
 */
namespace Quellmarsh.Lab;

/// <summary>Three and four offers, and the reel running and at rest.</summary>
internal sealed class UpgradePanelPictures : Subject
{
    protected override void Take()
    {
        var game = AtTitle().StartRound();
        var sword = game.Give("flying-sword");
        game.Give("wisp-lure");
        // Exactly the experience that is needed raises the level, which opens the panel.
        game.Player.AddExp(game.Player.needExp);
        var panel = game.WaitFor<UpgradePanel>();
        Offer(game, panel, "flying-sword", "stout-heart", "wisp-lure");
        game.Press(Key.RightArrow);
        game.Seconds(0.3f);
        Shoot("UpgradePanel");

        game.Game.itemManager.AddItem(ItemNames.ExtraReroll, 2);
        game.Seconds(3);
        game.Player.lucky = 8;
        Offer(game, panel, "flying-sword", "bomb", "vigil-candle", "harrier-eye");
        Shoot("UpgradePanel-four-cards");

        // The cards may lie in another order than the ids, so the sword's card is looked up by its
        // configuration.
        game.Click(panel.upgradeItems[panel.randomPrepareSelectConfigs.IndexOf(sword.toolConfig)]);
        game.Seconds(1.3f);
        Shoot("UpgradePanel-reel");

        game.Seconds(2);
        game.Press(GamepadButton.DpadDown);
        game.Seconds(0.3f);
        Shoot("UpgradePanel-upgrades");
    }

    private static void Offer(GameDriver game, UpgradePanel panel, params string[] ids)
    {
        var tools = game.Game.toolManager;
        // Must come before InitPackage, which deals from this pool. The pool stays replaced until
        // the next Offer.
        tools.toolConfigDicByPool[ToolPoolType.LevelUp] = [.. ids.Select(id => tools.GetToolConfigById(id)!)];
        panel.InitPackage();
        panel.RefreshAdCount();
        game.Seconds(1);
    }
}
