namespace Quellmarsh.Game;

public sealed partial class SelectActorPanel
{
    protected internal override void Build()
    {
        isTopPanel = true;
        dawn = Object.Add<Opacity>();
        this.AddLabel(Lettering.Title with { Size = 160 }, App.Name).At(Anchor.Center, 0, 160, 1300, 300);
        defaultSelected = this.AddButton("设置", Tone.Blue, OpenSettingPanel, "ui/icons/gear").At(Anchor.Bottom, 0, 150, 420, 104).button;
        this.AddLabel(Lettering.Caption.Right, $"v{App.Version}").At(Anchor.BottomRight, -40, 24, 300, 40);
    }
}
