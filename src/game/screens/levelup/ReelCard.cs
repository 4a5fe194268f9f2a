/*
 * Builds the cards of the reel and fills them with upgrades. AddTo fixes the order of the images,
 * wash, gem and then the stars, and Show depends on it to find the stars at the end.
 */
namespace Quellmarsh.Game;

/// <summary>The look of an upgrade on the reel. Its quality shows in its colour and in the number of its stars.</summary>
internal static class ReelCard
{
    private const int MostStars = 5;

    /// <summary>
    /// A card that is not pressable has a null button, so callers must not link or focus it.
    /// </summary>
    public static CommonUIItem AddTo(Widget strip, bool pressable)
    {
        var card = strip.Child("upgrade").Add<CommonUIItem>();
        (card.button, var face) = pressable ? card.AddCardButton() : (null, card.AddCard());
        var wash = face.AddPicture("ui/levelup/quality").Stretch(5, 13, 5, 5);
        var gem = face.AddIcon("ui/levelup/gem", 0).At(Anchor.Left, 52, 22, 92, 92);
        var stars = face.AddRow(-2).At(Anchor.Left, 18, -42, 160, 30);

        card.texts = [face.AddLabel(Lettering.Button.Left).Stretch(200, 24, 28, 16)];
        card.images = [wash, gem, .. Enumerable.Range(0, MostStars).Select(_ => stars.AddIcon("ui/levelup/star", 30))];
        return card;
    }

    public static void Show(CommonUIItem card, SelectableUpgradeValue upgrade)
    {
        var color = GameManager.instance.usefulAssets.qualityToColor[upgrade.quality];
        card.objectValue = upgrade;
        card.texts[0].Text = Expand.SetColor(upgrade.GetDesc(), color);
        foreach (var image in card.images) image.Color = color;
        // Quality counts from 0, hence the <=: quality 0 shows one star, 2 shows three, and 4
        // shows all five.
        foreach (var (index, star) in card.images[^MostStars..].Index()) star.Object.SetActive(index <= upgrade.quality);
    }
}
