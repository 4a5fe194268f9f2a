/*
 * Builds the daily sign-in window with one card for each day and wires the cards for directional
 * navigation. AddSlot makes a card whose click passes its day to OnClickSlot, and returns its
 * changeable parts as a CommonUIItem. allSlotGo holds these in day order, so an index there is the
 * day counted from zero.
 */
namespace Quellmarsh.Game;

public sealed partial class SignInPanel
{
    private const float SlotWidth = 280, SlotHeight = 300, SlotGap = 22, LastSlotWidth = 346;

    /// <summary>Each has its caption and its reward as texts, its picture and its tick, and what marks it as due.</summary>
    public CommonUIItem[] allSlotGo = [];

    protected internal override void Build()
    {
        var window = this.AddWindow("每日签到", 1360, 830);
        allSlotGo = [.. Enumerable.Range(0, SaveClass.Days).Select(day => AddSlot(window.Body, day))];
        window.Body.AddText("每天可领取一份奖励,漏签不会中断", Lettering.Body with { Size = 29 }).OnOneLine().Along(Anchor.Bottom, 50, 2, 20);

        Control[] slots = [.. allSlotGo.Select(slot => slot.button!.button)];
        // The tall last card ends both rows: days 0, 1, 2, 6 and then 3, 4, 5, 6. Being in the
        // second row as well, it gets its upward link set separately afterwards, straight to the
        // close button.
        Links.LinkRows([window.Close.button], [.. slots[..3], slots[^1]], slots[3..]);
        slots[^1].Link(Direction.Up, window.Close.button);
    }

    // Six days stand in two rows, and the last beside them is as high as both.
    private CommonUIItem AddSlot(Widget body, int day)
    {
        bool isLast = day == SaveClass.Days - 1;
        var (button, face) = body.AddCardButton(() => OnClickSlot(day));
        // Day 4 lands in the second column of the second row: x is 1 * 302 and y is 1 * 322.
        float x = day % 3 * (SlotWidth + SlotGap), y = day / 3 * (SlotHeight + SlotGap);
        if (isLast) button.At(Anchor.TopRight, -10, -12, LastSlotWidth, 2 * SlotHeight + SlotGap);
        else button.At(Anchor.TopLeft, 10 + x, -12 - y, SlotWidth, SlotHeight);

        float size = isLast ? 290 : 136;
        // The plate and the rays share one box, so the mark for a due day is switched as a single
        // object.
        var light = face.AddBox("due");
        light.AddPlate(Color.Parse("#7d62b8")).Stretch(5, 13, 5, 5);
        light.AddRays(Palette.Gold, isLast ? LastSlotWidth : 250, y: 2);
        face.AddGlow((isLast ? Palette.Green : Palette.Gold) with { A = 0.3f }).At(Anchor.Center, 0, 2, size * 1.2f, size * 1.2f);
        var picture = face.AddIcon(allSignRewards[day].picture, 0).At(Anchor.Center, 0, 2, size, size);
        if (isLast)
        {
            picture.Bob();
            face.AddPill(Palette.Blue, MutilangManager.GetMuti(ItemNames.RoleUnlock)).Tag.At(Anchor.Bottom, 0, 96, 0, 52);
        }
        var reward = face.AddLabel(Lettering.Button with { Color = Palette.Gold, Size = isLast ? 42 : 34 }).OnOneLine()
            .Along(Anchor.Bottom, 56, isLast ? 34 : 24, 18);

        // Added after the picture and the reward so that it dims them, and before the caption,
        // which stays readable. The check sits inside this plate, so hiding the plate hides both.
        var tick = face.AddPlate(Palette.Ink with { A = 0.62f }).Stretch(5, 13, 5, 5);
        tick.AddIcon("ui/icons/check", 0).At(Anchor.Center, 0, 0, 112, 112);
        var caption = face.AddPlate(Palette.Ink).Along(Anchor.Top, 54, 16, 16).AddLabel(Lettering.Tag with { Size = 31 })
            .OnOneLine().Stretch(new Edges(12, 2));
        // Filled in by position: the red dot is gameObjects[0] and the light is gameObjects[1].
        return button.Object.Add(new CommonUIItem
        {
            button = button,
            texts = [caption, reward],
            images = [picture, tick],
            gameObjects = [face.AddRedDot(), light.Object],
        });
    }
}
