/*
 * Holds the JSON from which the InputSystemControls constructor builds its asset: three schemes, a
 * UI map of menu buttons and a Gaming map with the movement value. The names in it are looked up
 * by the other half of the class, so renaming a map, action or scheme here means renaming it there
 * too.
 */
namespace Quellmarsh.Game;

public sealed partial class InputSystemControls
{
    /// <summary>
    /// Menu directions are separate buttons, while Move is one value; a 2DVector binding composes
    /// it from four keys, one per direction. W, A, S, D, the arrow keys, the left stick and the
    /// d-pad appear in both maps, so one press can concern a menu direction and Move alike when
    /// both maps are enabled. The right stick feeds Move alone. Both stick bindings of Move carry a
    /// dead zone with a minimum of 0.2, which the stick bindings of the menu buttons lack. No
    /// binding uses the MouseOrTouch scheme.
    /// </summary>
    private const string Description = """
        {
          "schemes": { "GamePad": "<Gamepad>", "Keyboard": "<Keyboard>", "MouseOrTouch": "<Mouse>" },
          "maps": {
            "UI": {
              "Pause": { "type": "Button", "bindings": [
                { "path": "<Gamepad>/start", "scheme": "GamePad" },
                { "path": "<Keyboard>/escape", "scheme": "Keyboard" } ] },
              "Left": { "type": "Button", "bindings": [
                { "path": "<Gamepad>/dpad/left", "scheme": "GamePad" },
                { "path": "<Gamepad>/leftStick/left", "scheme": "GamePad" },
                { "path": "<Keyboard>/a", "scheme": "Keyboard" }, { "path": "<Keyboard>/leftArrow", "scheme": "Keyboard" } ] },
              "Right": { "type": "Button", "bindings": [
                { "path": "<Gamepad>/dpad/right", "scheme": "GamePad" },
                { "path": "<Gamepad>/leftStick/right", "scheme": "GamePad" },
                { "path": "<Keyboard>/d", "scheme": "Keyboard" }, { "path": "<Keyboard>/rightArrow", "scheme": "Keyboard" } ] },
              "Up": { "type": "Button", "bindings": [
                { "path": "<Gamepad>/dpad/up", "scheme": "GamePad" },
                { "path": "<Gamepad>/leftStick/up", "scheme": "GamePad" },
                { "path": "<Keyboard>/w", "scheme": "Keyboard" }, { "path": "<Keyboard>/upArrow", "scheme": "Keyboard" } ] },
              "Down": { "type": "Button", "bindings": [
                { "path": "<Gamepad>/dpad/down", "scheme": "GamePad" },
                { "path": "<Gamepad>/leftStick/down", "scheme": "GamePad" },
                { "path": "<Keyboard>/s", "scheme": "Keyboard" }, { "path": "<Keyboard>/downArrow", "scheme": "Keyboard" } ] },
              "TabLeft": { "type": "Button", "bindings": [
                { "path": "<Keyboard>/q", "scheme": "Keyboard" },
                { "path": "<Gamepad>/leftShoulder", "scheme": "GamePad" } ] },
              "TabRight": { "type": "Button", "bindings": [
                { "path": "<Keyboard>/e", "scheme": "Keyboard" },
                { "path": "<Gamepad>/rightShoulder", "scheme": "GamePad" } ] }
            },
            "Gaming": {
              "Move": { "type": "Value", "bindings": [
                { "path": "<Gamepad>/leftStick", "scheme": "GamePad", "processor": "StickDeadzone(min=0.2)" },
                { "path": "<Gamepad>/dpad", "scheme": "GamePad" },
                { "path": "<Gamepad>/rightStick", "scheme": "GamePad", "processor": "StickDeadzone(min=0.2)" },
                { "path": "2DVector", "scheme": "Keyboard", "up": "<Keyboard>/w", "down": "<Keyboard>/s",
                  "left": "<Keyboard>/a", "right": "<Keyboard>/d" },
                { "path": "2DVector", "scheme": "Keyboard", "up": "<Keyboard>/upArrow", "down": "<Keyboard>/downArrow",
                  "left": "<Keyboard>/leftArrow", "right": "<Keyboard>/rightArrow" } ] }
            }
          }
        }
        """;
}
