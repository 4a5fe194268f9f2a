/*
 * Drops one pickup of each kind in a row, 0.9 apart, around x = 0: seven kinds would run from -2.7
 * to 2.7, and six from -2.7 to 1.8.
 */
namespace Quellmarsh.Lab;

/// <summary>Every kind of pickup, in a row.</summary>
internal sealed class PickupPictures : Subject
{
    protected override void Take()
    {
        var game = AtTitle().StartRound();
        var kinds = Enum.GetValues<ResourceGoodManager.ResourceGoodType>();
        foreach (var (index, kind) in kinds.Index()) game.Drop(kind, 0.9f * (index - kinds.Length / 2), -1.3f);
        game.Seconds(0.5f);
        Shoot("Pickup-all");
    }
}
