namespace Quellmarsh.Game;

/// <summary>The button that picks a role. The pointer reaches it anywhere on the screen, and it tells where.</summary>
public sealed class CampButton : Button, IClickHandler
{
    private const float WiderThanAnyScreen = 10_000;

    /// <summary>Set while it answers a pointer, and not a key.</summary>
    public Vector2? ClickedPixel { get; private set; }

    void IClickHandler.OnClick(Pointer pointer)
    {
        ClickedPixel = Stage.Ui.ToPixels(pointer.Position);
        Click();
        ClickedPixel = null;
    }

    protected override void OnStart() =>
        this.Child("reach").Add(new Image { Color = Color.Clear, CatchesPointer = true })
            .Sized(WiderThanAnyScreen, WiderThanAnyScreen);
}
