/*
 * Gives typed access to the menu and movement actions described in the JSON. Construction builds
 * the asset and wraps its two maps in separate views, so menus and movement can be enabled and
 * listened to independently. The schemes are looked up later, on first use.
 */
namespace Quellmarsh.Game;

/// <summary>The game's own actions: the menu keys and the move stick.</summary>
public sealed partial class InputSystemControls : ActionSet
{
    /// <summary>
    /// The property names double as map names, so renaming one without its key in the JSON breaks
    /// the lookup.
    /// </summary>
    public InputSystemControls() : base(Description) => (UI, Gaming) = (new(asset[nameof(UI)]), new(asset[nameof(Gaming)]));

    public UIActions UI { get; }
    public GamingActions Gaming { get; }

    /// <summary>
    /// Searched for once and then kept. Scheme uses First, so a name missing from the JSON throws
    /// on the first read.
    /// </summary>
    public ControlScheme GamePadScheme => field ??= Scheme("GamePad");
    public ControlScheme KeyboardScheme => field ??= Scheme("Keyboard");
    public ControlScheme MouseOrTouchScheme => field ??= Scheme("MouseOrTouch");

    public interface IUIActions
    {
        void OnPause(InputAction action);
        void OnLeft(InputAction action);
        void OnRight(InputAction action);
        void OnUp(InputAction action);
        void OnDown(InputAction action);
        void OnTabLeft(InputAction action);
        void OnTabRight(InputAction action);
    }

    public sealed class UIActions(InputActionMap map) : ActionMapView<IUIActions>(map)
    {
        public InputAction Pause { get; } = map[nameof(Pause)];
        public InputAction Left { get; } = map[nameof(Left)];
        public InputAction Right { get; } = map[nameof(Right)];
        public InputAction Up { get; } = map[nameof(Up)];
        public InputAction Down { get; } = map[nameof(Down)];
        public InputAction TabLeft { get; } = map[nameof(TabLeft)];
        public InputAction TabRight { get; } = map[nameof(TabRight)];

        /// <summary>
        /// A new menu action needs an entry here as well as a property, an interface method and its
        /// JSON.
        /// </summary>
        protected override (InputAction, Action<InputAction>)[] Pair(IUIActions receiver) =>
        [
            (Pause, receiver.OnPause), (Left, receiver.OnLeft), (Right, receiver.OnRight), (Up, receiver.OnUp),
            (Down, receiver.OnDown), (TabLeft, receiver.OnTabLeft), (TabRight, receiver.OnTabRight),
        ];
    }

    public interface IGamingActions
    {
        void OnMove(InputAction action);
    }

    public sealed class GamingActions(InputActionMap map) : ActionMapView<IGamingActions>(map)
    {
        public InputAction Move { get; } = map[nameof(Move)];

        protected override (InputAction, Action<InputAction>)[] Pair(IGamingActions receiver) => [(Move, receiver.OnMove)];
    }
}
