namespace Quellmarsh.Lab;

/// <summary>The start-up logo, on its way in and whole.</summary>
internal sealed class IconPanelPictures : Subject
{
    protected override void Take()
    {
        var driver = new GameDriver(NewHost(skipLogo: false));
        driver.Seconds(0.8f);
        Shoot("IconPanel-arriving");
        driver.Seconds(1.8f);
        Shoot("IconPanel");
    }
}
