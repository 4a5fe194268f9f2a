namespace Quellmarsh.Game;

public static partial class Theme
{
    private const float LevelHeight = 42;

    /// <summary>A square slot with the level in its corner and the cool-down over it.</summary>
    public static ToolIcon AddToolSlot(this Behaviour parent, float size = 84)
    {
        var slot = parent.Child("slot").Add<ToolIcon>().Sized(size, size);
        slot.frame = slot.AddPicture("ui/kit/slot");
        FillSlot(slot, slot.frame, size);
        return slot;
    }

    /// <summary>A slot that can be pressed, with the name below it. Both together are 132 by 172.</summary>
    public static ToolIcon AddNamedToolSlot(this Behaviour parent)
    {
        var slot = parent.Child("slot").Add<ToolIcon>().Sized(132, 172);
        var (setting, face) = slot.AddPressable("ui/kit/slot", slot.OnPointerClick);
        slot.button = setting.At(Anchor.Top, 0, 0, 108, 108).button;
        slot.toolName = slot.AddBox("name").Along(Anchor.Bottom, 62)
            .AddLabel(new Lettering(22, Palette.Soft, Alignment: Anchor.Top));
        slot.toolName.LineSpacing = 0.85f;
        FillSlot(slot, face, 108);
        return slot;
    }

    /// <summary>A heading over a row of named slots, for <see cref="ToolIcon.ShowOwned"/>. With six, it is 840 by 230.</summary>
    public static (Widget Box, ToolIcon[] Icons) AddToolShelf(this Behaviour parent, string headingKey, int slots)
    {
        var box = parent.AddBox("shelf").Sized(slots * 140, 230);
        box.AddText(headingKey, Lettering.Tag.Left with { Color = Palette.Gold }).Along(Anchor.Top, 46, ends: 18);
        var row = box.AddRow(8).Along(Anchor.Bottom, 172);
        return (box, [.. Enumerable.Range(0, slots).Select(_ => row.AddNamedToolSlot())]);
    }

    /// <summary>The picture alone, large, in a round setting. Give it a label as its name or level if it needs one.</summary>
    public static ToolIcon AddToolMedallion(this Behaviour parent, float size = 184)
    {
        var medallion = parent.AddPicture("ui/kit/medallion").Object.Add<ToolIcon>().Sized(size, size);
        medallion.icon = medallion.AddIcon(null, 0).Between(new Vector2(0.2f), new Vector2(0.8f));
        medallion.SetNull();
        return medallion;
    }

    private static void FillSlot(ToolIcon slot, Image face, float size)
    {
        slot.icon = face.AddIcon(null, 0).Stretch(size * 0.11f);
        slot.cdImage = face.AddPlate(Palette.Ink with { A = 0.6f }).Stretch(4);
        (slot.cdImage.Fill, slot.cdImage.BorderScale) = (Fill.Anticlockwise, 0.65f);
        // The cool-down stands above the level's corner, so that a long time does not run into the level.
        slot.cdTimeText = face.AddLabel(Lettering.Tag).OnOneLine().Stretch(4, LevelHeight, 4, 4);
        slot.level = face.AddLabel(Lettering.Tag.Right with { Color = Palette.Gold }).OnOneLine()
            .At(Anchor.BottomRight, -7, 0, size, LevelHeight);
        slot.SetNull();
    }
}
