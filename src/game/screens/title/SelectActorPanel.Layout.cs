namespace Quellmarsh.Game;

public sealed partial class SelectActorPanel
{
    protected internal override void Build()
    {
        isTopPanel = true;
        MarshBackdrop.AddTo(Object);
        dawn = this.Child("front").Add<Opacity>();
        Wordmark.AddTo(dawn.Object).At(Anchor.Center, 0, 90, Wordmark.Width, Wordmark.Height)
            .Object.LocalScale = new Vector3(0.85f);
        defaultSelected = dawn.AddButton("设置", Tone.Blue, OpenSettingPanel, "ui/icons/gear")
            .At(Anchor.Bottom, 0, 150, 420, 104).button;
        online = OnlineEntries.AddTo(dawn, Anchor.BottomLeft, 40, 40);
        dawn.AddLabel(Lettering.Caption.Right, $"v{App.Version}").At(Anchor.BottomRight, -40, 24, 300, 40);
    }
}
