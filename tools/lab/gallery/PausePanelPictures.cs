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

        game.Press(Key.Escape);
        MainPanelPictures.Equip(game);
        game.Dummy(1.2f, 0, hp: 400);
        game.Seconds(8);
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
