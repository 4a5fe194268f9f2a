namespace Quellmarsh.Lab;

/// <summary>A fair player with a gamepad. It declines every advertisement.</summary>
internal sealed class Bot(GameDriver driver, bool still)
{
    /// <summary>It holds each decision for a tenth of a second, as a quick human would.</summary>
    private const int FramesPerDecision = 6;

    /// <summary>Beyond so many weapons it would rather improve what it has.</summary>
    private const int WantedWeapons = 4;

    private readonly Sight sight = new();
    private readonly Steering steering = new();

    private Gamepad Pad => driver.Host.Devices.Gamepad;
    private Control? Focused => driver.Stage.Ui.Selected;

    /// <summary>Does one thing, which takes a few frames.</summary>
    public void Act()
    {
        bool playing = driver.Game.currentGameState == GameState.Gaming;
        Pad.IsConnected = true;
        Pad.LeftStick = playing && !still ? steering.Choose(sight.Look(driver.Game)) : Vector2.Zero;
        if (!playing) WorkScreen(UIManager.instance.currentSelectablePanel);
        driver.Frames(FramesPerDecision);
    }

    private void WorkScreen(UIPanelBase? screen)
    {
        if (!screen.Exists() || !screen.IsOpen()) return;
        switch (screen)
        {
            case SelectActorPanel or UpgradePanel { isSelectRandomPanelAniming: true }:
                driver.Press(GamepadButton.South);
                break;
            case UpgradePanel levelUp when levelUp.Options.Any(IsFocused):
                Choose(ControlOf(levelUp.Options.MaxBy(card => ((SelectableUpgradeValue)card.objectValue!).quality)!));
                break;
            case UpgradePanel levelUp when levelUp.upgradeItems.Any(IsFocused):
                int best = levelUp.randomPrepareSelectConfigs.Index().MaxBy(offer => Worth(offer.Item)).Index;
                Choose(ControlOf(levelUp.upgradeItems[best]));
                break;
            case DiePanel death when Focused is not null:
                // The way out is on the left, and the video on the right.
                Choose(death.Object.FindBelow<Button>().MinBy(button => button.Widget.Bounds.Center.X)!);
                break;
            case FirstAdChestPanel or ChestPanel:
                driver.Press(GamepadButton.East);
                break;
        }
    }

    private static Control ControlOf(CommonUIItem card) => card.button!.button;

    private bool IsFocused(CommonUIItem card) => ControlOf(card) == Focused;

    // It knows no tool by name: only weapon or passive, new or owned, as the cards say.
    private int Worth(ToolConfig offer)
    {
        var tools = driver.Game.toolManager;
        bool owned = tools.GetPlayerToolObjectById(offer.toolId) is not null;
        if (offer.functionType != ToolFunctionType.Weapon) return owned ? 3 : 2;
        return owned ? 4 : tools.weaponTools.Count < WantedWeapons ? 5 : 1;
    }

    /// <summary>Takes one step toward a control, or presses it once it has the focus.</summary>
    private void Choose(Control wanted)
    {
        var way = wanted.Widget.Bounds.Center - Focused!.Widget.Bounds.Center;
        driver.Press(
            wanted == Focused ? GamepadButton.South
            : MathF.Abs(way.X) > MathF.Abs(way.Y) ? (way.X > 0 ? GamepadButton.DpadRight : GamepadButton.DpadLeft)
            : way.Y > 0 ? GamepadButton.DpadUp : GamepadButton.DpadDown);
    }
}
