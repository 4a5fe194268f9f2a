/*
 * Pauses the game under its own name and offers a chest in return for a video. The gold button
 * leads through ClickAd to the video, whose callback closes the window and then interrupts the
 * game with ChestPanel; the grey button just closes it. Close lifts the pause.
 */
namespace Quellmarsh.Game;

/// <summary>Offers a chest for a video at the start of a round.</summary>
public sealed class FirstAdChestPanel : RoundPanel
{
    private Button adButton = null!;

    public override void Show(bool isFirstOpen, object?[] args)
    {
        base.Show(isFirstOpen, args);
        if (CloseIfTooLate()) return;
        Game.PauseFor(nameof(FirstAdChestPanel));
        ShowTween(ShowTweenType.CenterScale);
        HoldInput(0.4f, () => adButton);
    }

    public void ClickAd() => RewardedVideo.Offer(Game.usefulAssets.taviqvembad3, "FirstChest", () =>
    {
        // The window may be closed before the video answers. Close is then left out, but the chest
        // still follows.
        if (IsOpen()) Close();
        Game.Interrupt(nameof(ChestPanel));
    });

    public override void Close()
    {
        base.Close();
        RealClose(true);
        Game.ResumeFrom(nameof(FirstAdChestPanel));
    }

    protected internal override void Build()
    {
        var window = this.AddWindow("开局宝箱", 920, 720);
        fadeGroup = windowFrame!;
        var body = window.Body;
        body.AddRays(Palette.Gold with { A = 0.6f }, 520, y: 120);
        var chest = Chest.AddTo(body, y: -24, scale: 0.72f);
        // Still for the first 60% of each loop, then the rattle swells and dies away by 95%,
        // strongest at about 1.7 s.
        chest.Loop(2.2f, phase => chest.Rattle(MathF.Sin(MathF.PI * Ease.Linear.Between(0.6f, 0.95f, phase)), phase * 2.2f));
        body.AddText("开局宝箱说明", Lettering.Body).Along(Anchor.Bottom, 110, inset: 120, ends: 30);
        body.AddButton("不用了", Tone.Grey, Close).At(Anchor.Bottom, -204, 10, 380, 92)
            .buttonAudioType = ButtonSetting.ButtonAudioType.Null;
        adButton = body.AddButton("打开宝箱", Tone.Gold, ClickAd, "ui/icons/video")
            .At(Anchor.Bottom, 204, 10, 380, 92).button;
    }
}
