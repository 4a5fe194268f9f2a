/*
 * Takes one game through the title's states in a single sitting: the opening, buying a role, the
 * other roles, the map and layer choice, quitting, the progress panel and the busy indicator. The
 * local After plays on for some seconds and then shoots. Each state is reached by input from the
 * one before it, so moving or dropping a step changes the later pictures.
 */
using static Quellmarsh.Game.MutilangManager;

namespace Quellmarsh.Lab;

/// <summary>The title in each of its states, with the roles' progress and the busy indicator over it.</summary>
internal sealed class SelectActorPanelPictures : Subject
{
    protected override void Take()
    {
        var game = AtTitle();
        After(0.6f, "opening");
        After(2.5f, "camp");
        game.Press(Key.LeftArrow);
        After(0.3f, "marker");
        game.Press(Key.Enter);
        After(1, "for-sale");

        // Charged before the purchase is confirmed, so that there is enough to pay with.
        game.Game.payManager.Charge(new PayData { count = 2000 });
        game.Press(Key.UpArrow);
        game.Press(Key.Enter);
        After(0.5f, "buying");
        game.Press(Key.Enter);
        After(0.3f, "unlocked");
        game.Seconds(4);
        game.Press(GamepadButton.LeftShoulder);
        After(1, "reward-role");
        for (int i = 0; i < 2; i++) game.Press(GamepadButton.LeftShoulder);
        After(1, "advertisement-role");

        var records = game.Game.levelSaveDataManager;
        // Edits the saved record of the selected layer itself, so the passes count without a round
        // being played.
        var first = records.GetLevelSaveData(records.SelectedMap.nameKey, records.SelectedLayer.key);
        // The assignment runs from right to left and marks the layer and roles 1 and 3 as passed.
        first.isPass = first.GetActorMessageInLevel(1).isPass = first.GetActorMessageInLevel(3).isPass = true;
        for (int i = 0; i < 2; i++) game.Press(GamepadButton.LeftShoulder);
        game.Seconds(0.5f);
        game.Click(GetMuti("选择地图"));
        After(1, "maps");
        game.Press(Key.Escape);
        After(1, "role");
        game.Click(GetMuti("选择难度"));
        After(1, "layers");
        for (int i = 0; i < 3; i++) game.Press(Key.Escape);
        After(1, "quit");
        game.Press(Key.Escape);

        game.Open<ActorProgressPanel>();
        Shoot("ActorProgressPanel");
        game.Press(Key.Escape);
        // Switched on directly, as nothing here is really loading.
        game.Game.uiManager.loadingObj.SetActive(true);
        After(0.5f, "busy");

        void After(float seconds, string state)
        {
            game.Seconds(seconds);
            Shoot($"SelectActorPanel-{state}");
        }
    }
}
