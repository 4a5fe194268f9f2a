namespace Quellmarsh.Lab;

/// <summary>The offer at the start of a round.</summary>
internal sealed class FirstAdChestPanelPictures : Subject
{
    protected override void Take()
    {
        AtTitle().StartRound(empty: false, declineChest: false).Seconds(0.3f);
        Shoot("FirstAdChestPanel");
    }
}
