namespace Quellmarsh.Game;

/// <summary>Finds every panel class by its address, so that a new screen needs no entry in any list.</summary>
public static class PanelTemplates
{
    public static IEnumerable<Type> Types =>
        typeof(UIPanelBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(UIPanelBase)) && !type.IsAbstract);

    public static Template? Find(string address) =>
        address.StartsWith(UIManager.AddressOf("")) && Types.FirstOrDefault(type => UIManager.AddressOf(type.Name) == address) is { } found
            ? new Template(found.Name, root => Build(root, found))
            : null;

    private static void Build(SceneObject root, Type type)
    {
        root.Add<FocusScope>().Stretch();
        root.Add((UIPanelBase)Activator.CreateInstance(type)!).Build();
    }
}
