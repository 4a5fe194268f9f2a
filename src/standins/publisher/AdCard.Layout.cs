/*
 * Builds the card's widgets once, before its first refresh. It keeps hold of the parts that change
 * while the card shows: Refresh fades the opacity, scales the frame, fills the bar and rewrites
 * the countdown.
 */
namespace Quellmarsh.StandIns;

internal sealed partial class AdCard
{
    private static readonly (string Key, string Icon)[] Tips =
    [
        ("广告卡_贴士_金币", "items/coins"),
        ("广告卡_贴士_走位", "ui/icons/enemies"),
        ("广告卡_贴士_刷新", "items/reroll"),
        ("广告卡_贴士_天赋", "items/talent-point"),
        ("广告卡_贴士_角色", "items/role"),
    ];

    /// <summary>
    /// These four are null until Build has run, and Refresh uses them unchecked, so Show must build
    /// before it refreshes.
    /// </summary>
    private Opacity opacity = null!;
    private Widget frame = null!;
    private Image progress = null!;
    private Label countdown = null!;

    private void Build((string Key, string Icon) tip)
    {
        opacity = Object.Add<Opacity>();
        this.AddBackdrop().Color = Palette.Ink with { A = 0.9f };
        var window = this.AddFrame("广告卡_标题", 1160, 640, () => End(watched: false));
        frame = window.Frame;
        var body = window.Body;

        var well = body.AddWell().Along(Anchor.Top, 270, inset: 10, ends: 10);
        well.AddGlow(Palette.Gold with { A = 0.3f }).At(Anchor.Left, 10, 0, 270, 270);
        well.AddIcon(tip.Icon, 0).At(Anchor.Left, 60, 0, 170, 170);
        well.AddText(tip.Key, Lettering.Message.Left).Stretch(290, 24, 40, 24);

        body.AddText("广告卡_说明", Lettering.Body with { Size = 29 }).OnOneLine().Along(Anchor.Top, 60, inset: 296, ends: 10);
        countdown = body.AddLabel(Lettering.Heading with { Color = Palette.Gold }).Along(Anchor.Bottom, 64, inset: 64);
        var track = body.AddPicture("ui/kit/track").At(Anchor.Bottom, 0, 18, 720, 32);
        // Refresh stretches the fill over the elapsed share of this inner box, so after 1.5 of 3
        // seconds its far anchor stands at 0.5. The box's edges bound that travel within the
        // track.
        progress = track.AddBox("travel").Stretch(new Edges(24, 5)).AddPicture("ui/kit/fill", Palette.Gold);

        frame.AddText(rewarded ? "广告卡_放弃" : "广告卡_关闭", Lettering.Caption).Along(Anchor.Bottom, 44, inset: -80);
    }
}
