namespace Quellmarsh.Engine;

/// <summary>Sizes and places a branch. It runs every frame over what is active, so nothing has to be marked as changed.</summary>
internal static class LayoutPass
{
    public static void Run(SceneObject root)
    {
        Arrange(root, 0, false);
        Arrange(root, 1, false);
        Finish(root);
    }

    private static void Arrange(SceneObject node, int axis, bool inGroup)
    {
        if (node.Find<Widget>() is { } widget && (!inGroup || widget.IgnoresLayout)) widget.SizeItself(axis);
        var group = node.Find<LayoutGroup>() is { Enabled: true } enabled ? enabled : null;
        group?.Arrange(axis);
        foreach (var child in node.Children)
            if (Canvas.Includes(child)) Arrange(child, axis, group is not null);
    }

    private static void Finish(SceneObject node)
    {
        node.Find<Widget>()?.Place();
        foreach (var behaviour in node.Behaviours)
            if (behaviour is WidgetPart { Enabled: true } part) node.Stage.Guard(static part => part.AfterLayout(), part);
        foreach (var child in node.Children)
            if (Canvas.Includes(child)) Finish(child);
    }
}
