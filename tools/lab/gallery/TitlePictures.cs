namespace Quellmarsh.Lab;

/// <summary>What a returning player sees first.</summary>
internal sealed class TitlePictures : Subject
{
    protected override void Take()
    {
        AtTitle().Seconds(2);
        Shoot("Title");
    }
}
