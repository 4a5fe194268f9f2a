/*
 * Builds the card for one offered tool and colours it. Build runs when a card is made and Tint
 * each time ShowOffer fills it, so a card can be used again for another tool. The two agree on
 * positions in the card's arrays: images holds the tag and then the light, and texts[1] is the
 * description.
 */
namespace Quellmarsh.Game;

/// <summary>The look of a tool on offer. Its texts are the tag, the description and the kind of tool.</summary>
internal static class OfferCard
{
    public const float Height = 620;

    private static readonly Color WeaponLight = Color.Parse("#ffb454");
    private static readonly Color NewTag = Color.Parse("#5cc065");

    public static CommonUIItem Build(SceneObject root)
    {
        var card = root.Add<CommonUIItem>().Sized(400, Height);
        // Deal fetches this component from the card's object to fade the card in as it drops.
        root.Add<Opacity>();
        (card.button, var face) = root.MakeCardButton();
        face.AddPicture("ui/levelup/card-foot").Stretch(5, 13, 5, 250);
        var light = face.AddGlow(Color.White).At(Anchor.Top, 0, 10, 380, 300);
        var icon = face.AddToolMedallion(190).At(Anchor.Top, 0, -44, 190, 190);
        icon.toolName = face.AddLabel(Lettering.Heading).OnOneLine().Along(Anchor.Top, 64, inset: 262, ends: 20);
        var kind = face.AddLabel(Lettering.Caption).OnOneLine().Along(Anchor.Top, 38, inset: 322, ends: 20);
        face.Child("rule").Add(new Image { Color = Palette.Raised }).Along(Anchor.Top, 3, inset: 370, ends: 40);
        var description = face.AddLabel(Lettering.Body with { Size = 29 }).Stretch(24, 30, 24, 382);
        var (tag, tagText) = face.AddPill(Palette.Gold);
        tag.At(Anchor.Top, 0, 24, 0, 52).Widget.MinSize = new Vector2(170, 0);

        (card.texts, card.images, card.toolIcons) = ([tagText, description, kind], [tag, light], [icon]);
        return card;
    }

    /// <param name="listsChanges">The description brings its own colour, and the changes below it take the label's.</param>
    public static void Tint(CommonUIItem card, bool isWeapon, bool isNew, bool listsChanges)
    {
        card.images[0].Color = isNew ? NewTag : Palette.Gold;
        card.images[1].Color = (isWeapon ? WeaponLight : Palette.Sky) with { A = 0.5f };
        // A description with changes arrives with its first part already wrapped in grey by
        // DescribeOffer. The label's green therefore shows on the lines of changes alone, while a
        // plain description takes the soft colour whole.
        card.texts[1].Color = listsChanges ? Palette.Green : Palette.Soft;
    }
}
