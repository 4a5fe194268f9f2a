namespace Quellmarsh.Lab;

/// <summary>The pause screen with few tools and with many, and what opens from it.</summary>
internal sealed class PausePanelPictures : Subject
{
    protected override void Take()
    {
        var game = AtTitle().StartRound(empty: false);
        game.Press(Key.Escape);
        var pause = game.WaitFor<PausePanel>();
        Shoot("PausePanel-early");

        // A level-up in the meantime would lie under the pause; the figures shown are the player's own again by then.
        var player = game.Player;
        var (usual, current) = (player.growUpDefault, player.growUp);
        game.StopLevelling();
        game.Press(Key.Escape);
        MainPanelPictures.Equip(game);
        game.Dummy(1.2f, 0, hp: 400);
        game.Seconds(8);
        (player.growUpDefault, player.growUp) = (usual, current);
        game.Open<PausePanel>();
        Shoot("PausePanel");

        foreach (var (slot, name) in new[] { (pause.weaponIcons[0], "weapon"), (pause.otherIcons[0], "passive") })
        {
            if (slot.toolConfig is null) continue;
            game.Click(slot.button!);
            game.WaitFor<ToolDescPanel>();
            Shoot($"ToolDescPanel-{name}");
            game.Press(Key.Escape);
            game.Seconds(0.4f);
        }

        game.Click(MutilangManager.GetMuti("放弃"));
        game.WaitFor<CommonConfirmPanel>();
        Shoot("PausePanel-give-up");
    }
}
