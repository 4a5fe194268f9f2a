/*
 * Builds the chest screen in code and animates it as a function of time. Build makes the widgets
 * and registers the pose methods as clips: chestAnim plays the opening and the result, stepAnim
 * the pulse that ShowQuality starts. The pose methods set absolute values from the clip's time and
 * add nothing up between frames, so a clip can be cut off at any moment and the next one still
 * starts from a known state.
 */
namespace Quellmarsh.Game;

public sealed partial class ChestPanel
{
    /// <summary>
    /// BurstAt is in seconds and sets the clip's length as well as the moment the lid opens. It
    /// must stay above 1, where the crouch in PoseOpening begins.
    /// </summary>
    private const float GroundY = -250, MouthY = -30, BurstAt = 1.3f;
    private static readonly Vector2 RolePlace = new(-420, GroundY - 22);

    private readonly AudioObject openChestAudio = Sound("chest/open"), expAudio = Sound("chest/crystal");
    private readonly AudioObject resultAudio = Sound("chest/result");
    private readonly AudioObject[] upLevelAudios = [.. Enumerable.Range(0, 4).Select(step => Sound($"chest/step{step}"))];
    private Sprite[] expSprites = [];
    private Image[] pips = [];
    private Animator chestAnim = null!, stepAnim = null!;
    private Chest chest = null!;
    private Widget fountain = null!;
    private Template expImage = null!;
    private Image playerIcon = null!, rays = null!, ring = null!, flash = null!;
    private Label levelTip = null!;
    private Button skipButton = null!;

    // Not one of the game's streams, so that a skip changes nothing about the round.
    private RandomStream scatter;

    protected internal override void Build()
    {
        isTopPanel = true;
        expAudio.leastGap = 0.06f;
        // One picture for each index of qualityWeight, so a further quality also needs a crystal
        // picture, and an entry in qualityToUpLevel for ShowQuality.
        expSprites = [.. qualityWeight.Select((_, quality) => Stage.Content.Sprite($"ui/chest/crystal{quality}"))];
        expImage = new Template("crystal", crystal => crystal.Add(new Image { KeepAspect = true }).Sized(72, 92));

        this.AddBackdrop();
        // Centred on the chest's mouth, so that rays, ring and crystals spread from there. The
        // chest subtracts MouthY to get back to the ground: -250 + 30 = -220.
        var show = this.AddBox("show").At(Anchor.Center, 0, MouthY, 0, 0);
        rays = show.AddRays(Palette.Gold, 1500, 0);
        ring = show.AddPicture("ui/chest/ring").Sized(1500, 1500);
        chest = Chest.AddTo(show, GroundY - MouthY, 1);
        fountain = show.AddBox("fountain").Sized(0, 0);
        playerIcon = this.AddIcon(null, 280).At(Anchor.Center, 0, 0, 280, 280).Pivoted(Anchor.Bottom);
        levelTip = this.AddLabel(new Lettering(80, Palette.Cream, 8)).OnOneLine().At(Anchor.Center, 0, 360, 660, 130);

        var ladder = this.AddRow(18).At(Anchor.Center, 0, -350, 600, 96);
        pips = [.. expSprites.Select(sprite => AddPip(ladder, sprite))];
        flash = this.Child("flash").Add(new Image { Color = Palette.Cream });

        // A click anywhere skips as well.
        fadeGroup = this.Child("controls").Add<Opacity>();
        fadeGroup.Child("anywhere").Add(new Button { Navigation = new(NavigationMode.None) }).Clicked += SkipAnim;
        skipButton = fadeGroup.AddButton("跳过转轮", Tone.Grey, SkipAnim).At(Anchor.Center, 0, -470, 300, 92).button;

        chestAnim = this.AddClips((Opening, BurstAt + 0.4f, PoseOpening), (Result, 1.3f, PoseResult));
        stepAnim = show.AddClips(("Rest", 1, _ => ring.Alpha = 0), ("Step", 0.7f, PoseStep));
    }

    private static Image AddPip(Row ladder, Sprite crystal)
    {
        // AddIcon returns the inner icon, so the crystal is dimmed here and lit later while its
        // medallion stays as it is.
        var pip = ladder.AddPicture("ui/kit/medallion").Sized(96, 96).AddIcon(null, 58);
        (pip.Sprite, pip.Grey, pip.Alpha) = (crystal, 1, 0.25f);
        return pip;
    }

    private void ShowQuality(int quality)
    {
        levelTip.Text = MutilangManager.GetMuti("连升{0}级", $"{qualityToUpLevel[quality]}");
        // Qualities count from 0 here, but the colours are looked up one higher.
        var color = Expand.GetValueInRange(Game.usefulAssets.qualityToColor, quality + 1);
        levelTip.Color = ring.Color = chest.Light.Color = color;
        rays.Color = color with { A = 0.45f + 0.1f * quality };
        // Quality 1 lights the first two pips. None is dimmed here, so the calls suit a quality
        // that only rises.
        foreach (var pip in pips.Take(quality + 1)) (pip.Grey, pip.Alpha) = (0, 1);
        stepAnim.Play("Step", 0);
    }

    // Up out of the chest and off the screen, and then down again in front of it, twice as far out.
    private void ThrowCrystal(int quality)
    {
        var crystal = expImage.Make(Stage, fountain.Object);
        crystal.Get<Image>().Sprite = expSprites[quality];
        // With an X of 300 the crystal climbs to (300, 1500) and then falls to (600, -1500), where
        // it is destroyed.
        var top = new Vector3(scatter.Range(-500, 500), 1500, 0);
        crystal.Widget.Tilt(scatter.Range(-30f, 30f));
        crystal.TweenLocalPosition(top, scatter.Range(0.6f, 1.2f)).InRealTime().Then(() =>
        {
            crystal.SetParent(fountain.Object.Parent);
            crystal.MoveToLast();
            crystal.TweenLocalPosition(new Vector3(2 * top.X, -top.Y, 0), 0.8f).InRealTime().Then(() => crystal.Destroy());
        });
        expAudio.Play();
    }

    // It drops in, rattles ever harder, crouches, and bursts open.
    private void PoseOpening(float time)
    {
        bool open = chest.IsOpen = time >= BurstAt;
        // Goes from 0 at the burst to 1 at 1.7 seconds, the end of the clip; the burst's effects
        // fade with it.
        float after = Ease.OutQuad.Between(BurstAt, BurstAt + 0.4f, time);
        chest.Widget.Offset = new Vector2(0, 800 * (1 - Ease.OutBounce.Between(0, 0.55f, time)));
        // The rattle starts on landing, at 0.55 seconds, and is at half strength by 0.925, which
        // tilts the chest by up to 3 degrees.
        chest.Rattle(open ? 0 : Ease.Linear.Between(0.55f, BurstAt, time), time);
        // Flattens by up to 0.16 before the burst, then flips to 0.16 taller and settles back to
        // its own shape.
        chest.Squash(open ? -0.16f * (1 - after) : 0.16f * Ease.InQuad.Between(1, BurstAt, time));
        // Reaches 0.4 at the burst and 1 at the end, the size from which PoseResult goes on.
        rays.Scale(0.4f * Ease.Linear.Between(0.3f, BurstAt, time) + 0.6f * after);
        flash.Alpha = open ? 0.4f * (1 - after) : 0;
        playerIcon.Scale(Ease.OutBack.Between(0.1f, 0.45f, time));
        PlaceRole(open ? 60 * MathF.Sin(after * MathF.PI) : 0);
    }

    private void PoseStep(float time)
    {
        ring.Spread(Ease.OutQuad.Between(0, 0.7f, time));
        // A wobble that starts 0.12 flatter and has died away when the clip ends at 0.7 seconds.
        chest.Squash(0.12f * MathF.Cos(time * 22) * (1 - Ease.OutQuad.Between(0, 0.7f, time)));
    }

    // A skip may have cut the opening short, so this starts from its end.
    private void PoseResult(float time)
    {
        // Has to come first, because it also sets the flash, the rays and the role, which the
        // lines below override.
        PoseOpening(BurstAt + 0.4f);
        flash.Alpha = 0.4f * (1 - Ease.OutQuad.Between(0, 0.4f, time));
        rays.Scale(1 + 0.4f * Ease.OutBack.Between(0, 0.5f, time));
        // Three hops of 110 in 1.2 seconds: the sine runs through three half waves and MathF.Abs
        // turns the second one upwards. The role is back on the ground before the clip ends at
        // 1.3.
        PlaceRole(110 * MathF.Abs(MathF.Sin(Ease.Linear.Between(0, 1.2f, time) * 3 * MathF.PI)));
    }

    private void PlaceRole(float jump) => playerIcon.Widget.Offset = RolePlace + new Vector2(0, jump);
}
