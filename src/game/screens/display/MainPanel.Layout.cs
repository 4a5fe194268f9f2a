/*
 * Lays out the display of a round and keeps the widgets that the rest of the panel updates. Build
 * places the flash, the experience bar, the hearts, the clocks, the counters and the tool slots,
 * mostly through helpers that hand back the labels, icons and animations to be stored. Places are
 * given from a corner or an edge, so they hold on any width of screen.
 */
namespace Quellmarsh.Game;

// Nothing here but the pause button catches the pointer, so the joystick beneath works everywhere else.
public sealed partial class MainPanel
{
    private const int SlotsInRow = 6;
    private const float Margin = 32;
    private const float FlashSeconds = 0.55f;

    /// <summary>As many as stay clear of the clock on the narrowest screen.</summary>
    private const int HeartsInRow = 8;

    protected internal override void Build()
    {
        cantUnSelect = false;
        AddHitFlash();
        arrowArea = this.AddBox("arrows").Stretch(70, 170, 70, 130);
        AddExperience();
        AddHealth();

        timeText = this.AddLabel(new Lettering(64, Palette.Cream, 6)).OnOneLine().At(Anchor.Top, 0, -60, 200, 92);
        totleTimeText = this.AddLabel(Lettering.Tag.Left with { Color = Palette.Soft }).OnOneLine()
            .At(Anchor.Top, 168, -90, 140, 48);
        (moneyText, moneyPop) = AddCounter("ui/display/coin", Palette.Gold, -94);
        (killText, killPop) = AddCounter("ui/display/kills", Palette.Cream, -154);

        weaponIcons = AddSlots(Anchor.BottomLeft, Margin);
        otherIcons = AddSlots(Anchor.BottomRight, -Margin);

        pauseButton = this.AddIconButton("ui/icons/pause", Tone.Grey, Pause).At(Anchor.TopRight, -22, -8, 80, 80).button;
        // Takes the button out of keyboard and gamepad navigation; it can still be clicked.
        pauseButton.Navigation = pauseButton.Navigation with { Mode = NavigationMode.None };
        DrawnPointer.AddTo(this);
    }

    private void AddHitFlash()
    {
        var flash = this.AddPicture("ui/display/hit-flash");
        // Starts in "Rest", which keeps the picture invisible until the flash is played. The flash
        // begins at full strength, is at half after 0.275 s and gone after 0.55 s, in real time
        // even if the game slows or stops.
        tackDamageAnimator = flash.Object.Add(new Animator
        {
            Clips =
            {
                ["Rest"] = new AnimationClip { Seconds = 0.01f, Pose = _ => flash.Alpha = 0 },
                [HitFlash] = new AnimationClip
                {
                    Seconds = FlashSeconds,
                    Pose = time => flash.Alpha = 1 - Ease.InOutQuad.At(time / FlashSeconds),
                },
            },
            StartState = "Rest",
            RealTime = true,
        });
    }

    private void AddExperience()
    {
        // Anchored to both upper corners, so the bar widens with the screen.
        var track = this.AddPicture("ui/kit/track").Between(Vector2.UnitY, Vector2.One, new Edges(104, -64, 116, 28));
        expBar = AddBar(Color.Parse("#e2fbff"));
        expGlide = AddBar(Color.Parse("#3fd4f4"));
        expText = this.AddLabel(new Lettering(24, Palette.Cream, 3)).OnOneLine().At(Anchor.Top, 0, -26, 300, 38);

        // Pivoted at its centre, so that scaling it does not shift it.
        var badge = this.AddPicture("ui/display/level").At(Anchor.TopLeft, Margin - 4, -12, 100, 68).Pivoted(Anchor.Center);
        levelText = badge.AddLabel(Lettering.Heading).OnOneLine().Stretch(8, 4, 8, 0);
        levelPop = Pop.AddTo(badge, 0.3f);

        // Both bars get the same place in the track and start empty. FillAmount uncovers them from
        // the left, so their width never has to change.
        Image AddBar(Color color)
        {
            var bar = track.AddPicture("ui/kit/fill", color).Stretch(14, 5, 5, 5);
            (bar.Fill, bar.FillAmount) = (Fill.FromLeft, 0);
            return bar;
        }
    }

    private void AddHealth()
    {
        // A column, so that the revives move down when the hearts need another row: ten hearts
        // take two rows of eight columns.
        var corner = this.Child("health").Add(new Column { Alignment = Anchor.TopLeft, Spacing = 4 });
        leftUpLayoutTrans = corner.At(Anchor.TopLeft, Margin, -92, 0, 0).Fit().Widget;
        heartGrid = AddGrid("hearts", new Vector2(64, 60));
        rebirthGrid = AddGrid("revives", new Vector2(64, 52));

        Grid AddGrid(string name, Vector2 cell) =>
            corner.Child(name).Add(new Grid { CellSize = cell, Columns = HeartsInRow, Alignment = Anchor.TopLeft });
    }

    private (Label, Pop) AddCounter(string picture, Color color, float y)
    {
        var counter = this.AddBox("counter").At(Anchor.TopRight, -Margin - 4, y, 280, 58);
        counter.AddIcon(picture, 0).At(Anchor.Right, 0, 0, 52, 52);
        // The number ends 60 from the right edge, clear of the icon's 52, and grows to the left as
        // digits are added.
        var number = counter.AddLabel(new Lettering(40, color, 4.5f).Right).OnOneLine().At(Anchor.Right, -60, 2, 220, 60);
        // Attached to the number alone, which leaves the icon out of it.
        return (number, Pop.AddTo(number, 0.16f));
    }

    /// <summary>
    /// The sign of x has to suit the corner: Margin on the left, -Margin on the right. The row fits
    /// its width to the slots, and all six are made at once, so the arrays keep a fixed length.
    /// </summary>
    private ToolIcon[] AddSlots(Anchor corner, float x)
    {
        var row = this.AddRow(6).At(corner, x, 28, 0, 84).Fit(Axes.Horizontal);
        return [.. Enumerable.Range(0, SlotsInRow).Select(_ => row.AddToolSlot())];
    }
}
