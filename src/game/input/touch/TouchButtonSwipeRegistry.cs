namespace Quellmarsh.Game;

/// <summary>The swipe-out buttons that are held. Each takes hold of its pointer again whenever any button goes down.</summary>
public static class TouchButtonSwipeRegistry
{
    private static readonly List<TouchButton> activeSwipeOutButtons = [];

    public static void OnButtonDown(TouchButton button)
    {
        if (button.swipeOut && !activeSwipeOutButtons.Contains(button)) activeSwipeOutButtons.Add(button);
        foreach (var held in activeSwipeOutButtons) held.HoldDrag();
    }

    public static void OnButtonUp(TouchButton button) => activeSwipeOutButtons.Remove(button);

    internal static void ResetProcessState() => activeSwipeOutButtons.Clear();
}
