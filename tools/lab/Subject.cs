namespace Quellmarsh.Lab;

/// <summary>Pictures of one thing. The gallery finds every subclass by itself; name it "ThingPictures".</summary>
internal abstract class Subject
{
    private Gallery gallery = null!;

    public string Name => GetType().Name.Replace("Pictures", "");

    /// <summary>The language that the gallery was asked for.</summary>
    protected string Language => gallery.Options.Language;

    public void Run(Gallery owner)
    {
        gallery = owner;
        Take();
    }

    protected abstract void Take();

    /// <summary>A machine with the real glyphs and the gallery's size, whose system language is the gallery's.</summary>
    protected HeadlessHost NewHost(bool skipLogo = true) => gallery.NewHost(skipLogo);

    protected GameDriver AtTitle(string channel = App.DefaultChannel, ServiceSettings? services = null) =>
        GameDriver.AtTitle(NewHost(), channel, services, Language);

    /// <summary>Writes the last frame of the game that was started last, or of another stage.</summary>
    protected void Shoot(string name, Stage? stage = null) => gallery.Shoot(this, name, stage ?? App.Stage);
}
