/*
 * Declares the interface actions as JSON and exposes them as typed properties. The constructor
 * hands the text to ActionSet, which builds the asset, and then wraps the asset's UI map in
 * UIActions. That view looks up its actions by name and pairs each with a method of IUIActions, so
 * ActionMapView can subscribe a receiver to them.
 */
namespace Quellmarsh.Game;

/// <summary>The usual actions of an interface. Widgets read the devices themselves, so the game needs only Cancel.</summary>
public sealed class InputActionsDefault : ActionSet
{
    /// <summary>
    /// Map and action names here must equal the property names of this class and of UIActions,
    /// because the lookups use nameof. The scheme of a binding refers to a key under "schemes". The
    /// click and tracked-device actions are declared without bindings, so they exist for lookup and
    /// subscription but name no control.
    /// </summary>
    private const string Description = """
        {
          "schemes": {
            "Keyboard&Mouse": "<Keyboard>", "Gamepad": "<Gamepad>", "Touch": "<Touchscreen>",
            "Joystick": "<Joystick>", "XR": "<XRController>"
          },
          "maps": {
            "UI": {
              "Navigate": { "type": "Value", "bindings": [
                { "path": "<Gamepad>/dpad", "scheme": "Gamepad" },
                { "path": "2DVector", "scheme": "Keyboard&Mouse", "up": "<Keyboard>/upArrow", "down": "<Keyboard>/downArrow",
                  "left": "<Keyboard>/leftArrow", "right": "<Keyboard>/rightArrow" } ] },
              "Submit": { "type": "Button", "bindings": [
                { "path": "*/{Submit}" }, { "path": "<Keyboard>/space", "scheme": "Keyboard&Mouse" } ] },
              "Cancel": { "type": "Button", "bindings": [
                { "path": "*/{Cancel}" }, { "path": "<Gamepad>/buttonEast", "scheme": "Gamepad" } ] },
              "Point": { "type": "Value", "bindings": [ { "path": "<Mouse>/position", "scheme": "Keyboard&Mouse" } ] },
              "ScrollWheel": { "type": "Value", "bindings": [ { "path": "<Mouse>/scroll", "scheme": "Keyboard&Mouse" } ] },
              "Click": { "type": "Button" },
              "MiddleClick": { "type": "Button" },
              "RightClick": { "type": "Button" },
              "TrackedDevicePosition": { "type": "Value" },
              "TrackedDeviceOrientation": { "type": "Value" }
            }
          }
        }
        """;

    /// <summary>
    /// The base constructor runs first and creates the asset, so the map can be looked up in the
    /// body.
    /// </summary>
    public InputActionsDefault() : base(Description) => UI = new(asset[nameof(UI)]);

    public UIActions UI { get; }

    /// <summary>
    /// A receiver has to implement a method for each action, since Pair takes a delegate to all of
    /// them.
    /// </summary>
    public interface IUIActions
    {
        void OnNavigate(InputAction action);
        void OnSubmit(InputAction action);
        void OnCancel(InputAction action);
        void OnPoint(InputAction action);
        void OnClick(InputAction action);
        void OnScrollWheel(InputAction action);
        void OnMiddleClick(InputAction action);
        void OnRightClick(InputAction action);
        void OnTrackedDevicePosition(InputAction action);
        void OnTrackedDeviceOrientation(InputAction action);
    }

    /// <summary>
    /// The actions are looked up once, while the view is constructed, and the same objects serve
    /// for all later subscriptions.
    /// </summary>
    public sealed class UIActions(InputActionMap map) : ActionMapView<IUIActions>(map)
    {
        public InputAction Navigate { get; } = map[nameof(Navigate)];
        public InputAction Submit { get; } = map[nameof(Submit)];
        public InputAction Cancel { get; } = map[nameof(Cancel)];
        public InputAction Point { get; } = map[nameof(Point)];
        public InputAction Click { get; } = map[nameof(Click)];
        public InputAction ScrollWheel { get; } = map[nameof(ScrollWheel)];
        public InputAction MiddleClick { get; } = map[nameof(MiddleClick)];
        public InputAction RightClick { get; } = map[nameof(RightClick)];
        public InputAction TrackedDevicePosition { get; } = map[nameof(TrackedDevicePosition)];
        public InputAction TrackedDeviceOrientation { get; } = map[nameof(TrackedDeviceOrientation)];

        /// <summary>
        /// An action left out of this list would still be readable through its property, but
        /// receivers would not hear it.
        /// </summary>
        protected override (InputAction, Action<InputAction>)[] Pair(IUIActions receiver) =>
        [
            (Navigate, receiver.OnNavigate), (Submit, receiver.OnSubmit), (Cancel, receiver.OnCancel),
            (Point, receiver.OnPoint), (Click, receiver.OnClick), (ScrollWheel, receiver.OnScrollWheel),
            (MiddleClick, receiver.OnMiddleClick), (RightClick, receiver.OnRightClick),
            (TrackedDevicePosition, receiver.OnTrackedDevicePosition),
            (TrackedDeviceOrientation, receiver.OnTrackedDeviceOrientation),
        ];
    }
}
