/*
 * Every frame, OnFrame decides whether the marker may show, lets a key press move the scene's
 * selection, and then puts the marker on the active actor. AddTo builds the label and key hints on
 * the given button and attaches the frame to the panel's object. Init has to follow it, because it
 * takes the scene and its marker from the panel and enables the inputs; until then OnFrame returns
 * at once.
 */
namespace Quellmarsh.Game;

/// <summary>Moves the marker over the roles by keys, and names the marked role in the line that asks for a pick.</summary>
public sealed class SelectActorPanelSelectFrame : Behaviour
{
    private SelectActorPanel selectActorPanel = null!;
    private UIManager uiManager = null!;
    private SelectActorScene scene = null!;
    private Button button = null!;
    private SceneObject selectObj = null!;
    private InputAction left = null!, right = null!;
    private Label prompt = null!;
    private Opacity keys = null!;
    private PlayerActor? named;
    private bool isInit;

    public static SelectActorPanelSelectFrame AddTo(SelectActorPanel panel, Button button)
    {
        button.AddPlate(Palette.Ink with { A = 0.62f });
        var prompt = button.AddText("选择一位角色", Lettering.Button).OnOneLine().Stretch(150, 4, 150, 4);
        var keys = button.Child("keys").Add<Opacity>();
        KeyHint.AddTo(keys, "A / D", "LB / RB").At(Anchor.Left, 16, 0, 0, KeyHint.Height);
        KeyHint.AddTo(keys, "Enter", "A").At(Anchor.Right, -16, 0, 0, KeyHint.Height);
        return panel.Object.Add(
            new SelectActorPanelSelectFrame { selectActorPanel = panel, button = button, prompt = prompt, keys = keys });
    }

    public void Init()
    {
        (uiManager, scene, selectObj) = (UIManager.instance, selectActorPanel.scene, selectActorPanel.scene.selectEfx);
        var controls = new InputSystemControls().UI;
        (left, right, isInit) = (controls.Left, controls.Right, true);
        left.Enable();
        right.Enable();
    }

    protected override void OnFrame()
    {
        if (!isInit) return;
        // Three things must hold together: keys in use, the panel in PreSelect, and this button as
        // the last one selected. Otherwise the marker and hints are hidden and presses are
        // ignored.
        bool shown = KeyHint.KeysInUse && selectActorPanel.currentState == SelectActorPanel.State.PreSelect
            && uiManager.globalLastSelected == button;
        selectObj.SetActive(shown);
        keys.Alpha = shown ? 1 : 0;
        if (shown)
        {
            if (left.Triggered || uiManager.tabLeft.Triggered) Move(-1);
            else if (right.Triggered || uiManager.tabRight.Triggered) Move(1);
            // Read after Move, so that a new selection carries the marker along in the same frame.
            selectObj.Position = scene.GetActivePlayerActor().Position;
        }
        Name(shown ? scene.GetActivePlayerActor() : null);
    }

    private void Move(int dir)
    {
        scene.MoveSelection(dir);
        GameManager.instance.usefulAssets.buttonSelect.Play();
    }

    private void Name(PlayerActor? model)
    {
        // Called every frame, so the lookup is skipped while the actor is unchanged; a null model
        // brings the general prompt back.
        if (model == named) return;
        named = model;
        var role = model is null ? null : GameManager.instance.usefulAssets.actorMessages.GetActorMessage(model.playerID);
        prompt.Text = role?.GetName() ?? MutilangManager.GetMuti("选择一位角色");
    }
}
