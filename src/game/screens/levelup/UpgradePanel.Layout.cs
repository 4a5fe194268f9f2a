/*
 * Builds the two pages of the level-up screen and works out the measures of the reel. Both pages
 * hang under root, the reel page shifted by PageDistance, so that moving root goes from one to the
 * other. The offers page holds a row of cards that grows as needed; the reel page holds the chosen
 * tool, a masked window with a long strip of cards, and a layer that skips the spin. Clicks lead
 * to OnItemClick for a tool and to OnUpgradeItemClick for an upgrade.
 */
namespace Quellmarsh.Game;

public sealed partial class UpgradePanel
{
    // These follow from the reel's two resting places, so that exactly three cards stand in its window at either.
    private const float ReelGap = -ReelStart;
    /// <summary>
    /// From its start to its rest the strip travels exactly DecoyCount cards, so the first option
    /// comes to stand where the first decoy stood.
    /// </summary>
    private const float ReelPitch = (ReelRest - ReelStart) / DecoyCount;
    /// <summary>
    /// A card is one pitch less one gap high, and the extra gap here leaves the same space above
    /// the first card as below the last. With a pitch of 160, a gap of 12 and three cards, that is
    /// 3 × 160 + 12 = 492: three cards of 148 and four gaps of 12.
    /// </summary>
    private const float ReelHeight = OptionCount * ReelPitch + ReelGap;

    private const float ButtonsY = -412;

    /// <summary>
    /// The cards of the offers page. Build makes the first, InitPackage asks for further ones by
    /// index, and cards not needed are hidden and kept.
    /// </summary>
    public readonly List<CommonUIItem> upgradeItems = [];

    private Opacity randomSkillButtonCG = null!;
    private Widget root = null!, content = null!, randomSkill = null!, slectRandomSkillAnimContent = null!;
    private SceneObject offersPage = null!, reelPage = null!, skillAnimTip = null!;
    private Row layoutGroup = null!;
    private AutoSetUIGrideNav autoSetUIGrideNav = null!;
    /// <summary>
    /// The strip from top to bottom: the decoys, then the options, then one more card.
    /// </summary>
    private CommonUIItem[] selectRandomItems = [];
    private ToolIcon selectRandomToolIcon = null!;
    private Label tipsText = null!, toolName = null!, toolLevel = null!;
    private ButtonSetting randomTool = null!, randomToolMore = null!, randomUpgrade = null!, randomUpgradeMore = null!;
    private ButtonSetting skipButton = null!;
    private AudioObject openAudio = null!, upgradAudio = null!, randomAudio = null!, pickAudio = null!, goodUpgradeAudio = null!;

    protected internal override void Build()
    {
        isTopPanel = true;
        (openAudio, upgradAudio) = (Sound("levelup/open"), Sound("levelup/chosen"));
        (randomAudio, pickAudio, goodUpgradeAudio) = (Sound("levelup/reel"), Sound("levelup/stop"), Sound("levelup/jackpot"));

        this.AddBackdrop();
        fadeGroup = this.Child("pages").Add<Opacity>();
        root = fadeGroup.AddBox("root");
        offersPage = BuildOffersPage(root.AddBox("offers"));
        // The opposite insets keep the page's size and only shift it, so it is out of view while
        // root's offset is zero.
        reelPage = BuildReelPage(root.AddBox("upgrades").Stretch(0, -PageDistance, 0, PageDistance));
        // A child of fadeGroup and not of root, so the tip fades with the pages but stays in place
        // when root moves.
        tipsText = fadeGroup.AddLabel(Lettering.Tag with { Color = Palette.Soft })
            .At(Anchor.Center, 0, -496, 1800, 52).OnOneLine();
    }

    private SceneObject BuildOffersPage(Widget page)
    {
        page.AddRays(Palette.Gold with { A = 0.3f }, 1000, y: 420);
        page.AddRibbon("升级啦").Ribbon.At(Anchor.Center, 0, 420, 720, 150);
        content = page.AddBox("cards").At(Anchor.Center, 0, -14, 1800, OfferCard.Height);
        layoutGroup = content.AddRow(56);
        autoSetUIGrideNav = layoutGroup.Object.Add<AutoSetUIGrideNav>();
        upgradeItems.Add(new Template("offer", card => OfferCard.Build(card).OnClickEvent += OnItemClick)
            .Make(Stage, layoutGroup.Object).Get<CommonUIItem>());
        (randomTool, randomToolMore) = AddRerolls(page, RandomToolByAd, RandomToolByMoreRandom);
        return page.Object;
    }

    private SceneObject BuildReelPage(Widget page)
    {
        randomSkill = page.AddBox("cabinet").At(Anchor.Center, 0, 34, 1440, ReelHeight + 150);
        randomSkill.AddPicture("ui/kit/window").Stretch(0, -16, 0, 0);
        BuildToolColumn(randomSkill.AddBox("tool").At(Anchor.Left, 40, -16, 380, ReelHeight));
        BuildReel(randomSkill.AddBox("reel").At(Anchor.Right, -84, -16, 900, ReelHeight));
        (var ribbon, toolName) = randomSkill.AddRibbon("", 1300);
        ribbon.At(Anchor.Top, 0, 92, 1300, 150);

        // The re-rolls have an opacity of their own, so they can be faded apart from the cabinet.
        randomSkillButtonCG = page.Child("re-rolls").Add<Opacity>();
        (randomUpgrade, randomUpgradeMore) = AddRerolls(randomSkillButtonCG, RandomUpSkillByAd, RandomUpSkillByMoreRandom);

        // A click anywhere skips as well, and so reaches none of the cards that are passing.
        var anywhere = page.Child("skip").Add(new Button { Navigation = new(NavigationMode.None) });
        anywhere.Clicked += OnClickRandomSkip;
        skipButton = anywhere.AddButton("跳过转轮", Tone.Grey, OnClickRandomSkip).At(Anchor.Center, 0, ButtonsY, 300, 92);
        // Explicit navigation with no neighbour named gives the focus nowhere to go from here, so
        // it cannot wander to the cards behind.
        skipButton.button.Navigation = new(NavigationMode.Explicit);
        // The whole layer is kept, not the button alone: switching it off removes the click area
        // and the button together.
        skillAnimTip = anywhere.Object;
        return page.Object;
    }

    private void BuildToolColumn(Widget column)
    {
        column.AddRays(Palette.Gold with { A = 0.55f }, 400, y: 80);
        selectRandomToolIcon = column.AddToolMedallion(240).At(Anchor.Center, 0, 80, 240, 240);
        selectRandomToolIcon.toolName = column.AddLabel(Lettering.Heading).At(Anchor.Center, 0, -126, 320, 124);
        toolLevel = column.AddLabel(Lettering.Tag with { Color = Palette.Gold }).At(Anchor.Center, 0, -214, 320, 48).OnOneLine();
    }

    private void BuildReel(Widget frame)
    {
        frame.AddPlate(Palette.Ink).Stretch(-8);
        var window = frame.Child("window").Add<Mask>();
        slectRandomSkillAnimContent = window.AddBox("strip").Along(Anchor.Top, ReelTurn + ReelHeight, ends: 24);
        // Just the options get a button. The card after them begins, at rest, exactly at the
        // window's lower edge, where the mask hides it; it is there to be seen if the strip runs
        // past its resting place.
        selectRandomItems = [.. Enumerable.Range(0, DecoyCount + OptionCount + 1).Select(index =>
            ReelCard.AddTo(slectRandomSkillAnimContent, pressable: index - DecoyCount is >= 0 and < OptionCount)
                .Along(Anchor.Top, ReelPitch - ReelGap, inset: index * ReelPitch))];
        foreach (var option in Options) option.OnClickEvent += OnUpgradeItemClick;
        // Each option is a row of its own, so up and down move between them.
        Links.LinkRows([.. Options.Select(option => new Control[] { option.button!.button })]);

        frame.AddPicture("ui/levelup/drum");
        frame.AddPicture("ui/levelup/bezel").Stretch(-44, -22, -44, -22);
        for (int lamp = 0; lamp < 9; lamp++)
        {
            AddLamp(frame, Anchor.Left, -38, lamp);
            AddLamp(frame, Anchor.Right, 38, lamp);
        }
    }

    // The lights chase upward with the reel, and glow gently once it stands.
    private void AddLamp(Widget frame, Anchor side, float x, int index)
    {
        // Lamp 4 is the middle one at height 0, and the nine spread evenly from -272 to 272.
        var lamp = frame.AddPicture("ui/levelup/lamp").At(side, x, (index - 4) * 68, 32, 32);
        lamp.Loop(1.6f, phase =>
        {
            // While the reel runs, neighbours are a third of a wave apart, which makes the light
            // travel; at rest they are half a wave apart and glow in turn. Phase is multiplied by
            // whole numbers, so the wave joins up where the loop starts again.
            float wave = isSelectRandomPanelAniming ? phase * 5 - index / 3f : phase - index / 2f;
            float light = 0.5f + 0.5f * MathF.Sin(wave * MathF.Tau);
            lamp.Color = new Color(0.85f + 0.15f * light, 0.5f + 0.5f * light, 0.3f + 0.7f * light);
        });
    }

    /// <summary>
    /// The labels start empty, as both pages share this row and differ in the handlers they pass.
    /// </summary>
    private static (ButtonSetting ByVideo, ButtonSetting Free) AddRerolls(
        Behaviour page, VoidNullFunction byVideo, VoidNullFunction free)
    {
        var row = page.AddRow(40).At(Anchor.Center, 0, ButtonsY, 1400, 92);
        return (row.AddButton("", Tone.Blue, byVideo, "ui/icons/video"),
            row.AddButton("", Tone.Gold, free, "icons/stats/reroll"));
    }
}
