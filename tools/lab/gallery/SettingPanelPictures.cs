/*
 * Shoots the settings in one game under three conditions: with the pointer over a control, after
 * moving down four rows by gamepad and pressing South, and in the Pause state.
 */
namespace Quellmarsh.Lab;

/// <summary>The settings under the mouse, with a gamepad, and during a round.</summary>
internal sealed class SettingPanelPictures : Subject
{
    protected override void Take()
    {
        var game = AtTitle();
        game.Open<SettingPanel>();
        game.Point(PointerPhase.Move, game.PixelOf(game.FindControl("45")));
        game.Seconds(0.3f);
        Shoot("SettingPanel");

        for (int row = 0; row < 4; row++) game.Press(GamepadButton.DpadDown);
        game.Press(GamepadButton.South);
        game.Seconds(0.5f);
        Shoot("SettingPanel-gamepad");

        // Setting the state by hand stands for a round, which is not started; it has to precede
        // Open, so that the panel opens in that state.
        game.Game.ChangeGameState(GameState.Pause);
        game.Open<SettingPanel>();
        Shoot("SettingPanel-in-round");
    }
}
