/*
 * Photographs the on-screen stick for joyType 0 and 1, each from a title of its own. Hold strips
 * the screen down to the stick, then presses and drags a pointer, and shoots before any release,
 * so the stick is seen under way.
 */
namespace Quellmarsh.Lab;

/// <summary>Each layout of the on-screen stick while it is held.</summary>
internal sealed class InputPanelPictures : Subject
{
    protected override void Take()
    {
        Hold(joyType: 0, "InputPanel-floating");
        Hold(joyType: 1, "InputPanel-fixed");
    }

    private void Hold(int joyType, string name)
    {
        var driver = AtTitle();
        var panel = driver.Game.inputPanel;
        foreach (var canvas in driver.Stage.FindAll<Canvas>().ToList()) canvas.Enabled = false;
        // Created after the loop above, so this canvas stays enabled; the lowest possible order
        // puts it behind the stick.
        MarshBackdrop.AddTo(driver.Stage.Create("Scenery").Add(new Canvas { Order = int.MinValue }).Object);
        driver.Game.settingData.joyType = joyType;
        panel.Init();
        panel.Object.SetActive(true);
        driver.Frames();

        driver.Point(PointerPhase.Down, driver.Stage.Ui.ToPixels(new Vector2(420, 400)));
        driver.Point(PointerPhase.Move, driver.Stage.Ui.ToPixels(new Vector2(500, 450)));
        Shoot(name);
    }
}
