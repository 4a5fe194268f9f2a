namespace Quellmarsh.Game;

/// <summary>A screen that comes up in the thick of a round, while the player's fingers are still busy with it.</summary>
public abstract class RoundPanel : UIPanelBase
{
    /// <summary>Holds all the controls.</summary>
    protected Opacity fadeGroup = null!;

    private Tween hold;

    protected static GameManager Game => GameManager.instance;
    protected static PlayerActor Player => Game.playerActor;

    public override void RealClose(bool destroy)
    {
        hold.Stop();
        if (uiManager.currentSelectablePanel == this) Focus(null);
        base.RealClose(destroy);
    }

    /// <summary>The round may have ended while the screen was loading, and nothing opens after that.</summary>
    protected bool CloseIfTooLate()
    {
        if (Game.isGameOver) RealClose(destroy: true);
        return Game.isGameOver;
    }

    /// <summary>
    /// Takes no input for a moment, so that a press that was meant for what came before chooses nothing unseen.
    /// Then the focus goes to the control that is named, if any.
    /// </summary>
    protected void HoldInput(float seconds, Func<Control?> next)
    {
        Focus(null);
        fadeGroup.BlocksPointer = false;
        hold.Stop();
        hold = Object.Tween(0, 1, seconds, static _ => { }).InRealTime().Then(() =>
        {
            fadeGroup.BlocksPointer = true;
            Focus(next());
        });
    }

    protected void Focus(Control? control)
    {
        currentSelectableObject = defaultSelected = control;
        if (uiManager.currentSelectablePanel == this) uiManager.SelectObj(control, this);
    }
}
