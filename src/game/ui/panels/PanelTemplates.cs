namespace Quellmarsh.Game;

/// <summary>Finds every panel class by its address, so that a new screen needs no entry in any list.</summary>
public static class PanelTemplates
{
    /// <summary>The game's own panels. Those of the online layer have a manager, and names, of their own.</summary>
    public static IEnumerable<Type> Types => Subclasses<UIPanelBase>().Except(Subclasses<OnlineConfigPanelBase>());

    public static Template? Find(string address) => address.StartsWith(UIManager.AddressOf(""))
        ? TemplateOf(Types.FirstOrDefault(type => UIManager.AddressOf(type.Name) == address))
        : null;

    internal static Template? Online(string name) =>
        TemplateOf(Subclasses<OnlineConfigPanelBase>().FirstOrDefault(type => type.Name == name));

    private static IEnumerable<Type> Subclasses<T>() =>
        typeof(T).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract);

    private static Template? TemplateOf(Type? type) => type is null ? null : new Template(type.Name, root =>
    {
        root.Add<FocusScope>().Stretch();
        root.Add((UIPanelBase)Activator.CreateInstance(type)!).Build();
    });
}
