namespace Quellmarsh.Game;

/// <summary>Fills a label with the text of a key when it starts.</summary>
public sealed class MutilangText : Behaviour
{
    /// <summary>By default the label on its own object.</summary>
    public Label? Text;

    public string Key = "";

    /// <summary>The one argument of the text, unless it is empty.</summary>
    public string args = "";

    protected override void OnStart()
    {
        Text ??= Object.Find<Label>();
        Text?.Text = MutilangManager.GetMuti(Key, args == "" ? [] : [args]);
    }
}
