namespace Quellmarsh.Game;

/// <summary>The coin counter of the screens that show the balance.</summary>
public sealed class DiamondCountTip : Behaviour
{
    public const float Width = 260, Height = 68;

    public Label? text;

    private readonly PayManager wallet = GameManager.instance.payManager;

    /// <summary>Place it with its own <see cref="Width"/> and <see cref="Height"/>.</summary>
    public static DiamondCountTip AddTo(Behaviour parent)
    {
        var plate = parent.AddWell().Sized(Width, Height);
        plate.AddIcon("items/coins", 0).At(Anchor.Left, -10, 2, 84, 84);
        var count = plate.AddLabel(Lettering.Button.Right with { Color = Palette.Gold }).OnOneLine().Stretch(80, 6, 24, 6);
        return plate.Object.Add(new DiamondCountTip { text = count });
    }

    protected override void OnCreate()
    {
        wallet.onDiamondChangeEvent += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => wallet.onDiamondChangeEvent -= Refresh;

    private void Refresh() => text?.Text = $"{wallet.GetMoneyCount()}";
}
