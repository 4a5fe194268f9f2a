namespace Quellmarsh.Game;

/// <summary>Finds every panel class by its address, so that a new screen needs no entry in any list.</summary>
public static class PanelTemplates
{
    public static IEnumerable<Type> Types =>
        typeof(UIPanelBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(UIPanelBase)) && !type.IsAbstract);

    public static Template? Find(string address)
    {
        if (!address.StartsWith(UIManager.AddressOf(""))) return null;
        var found = Types.FirstOrDefault(type => UIManager.AddressOf(type.Name) == address);
        return found is null ? null : new Template(found.Name, root => Build(root, found));
    }

    private static void Build(SceneObject root, Type type)
    {
        root.Add<FocusScope>().Stretch();
        root.Add((UIPanelBase)Activator.CreateInstance(type)!).Build();
    }
}
