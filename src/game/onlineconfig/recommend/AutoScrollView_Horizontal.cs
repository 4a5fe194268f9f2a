/*
 * Moves the content one width to the left at intervals, then puts the first item behind the others
 * and scrolls back to zero, so the row never runs out. OnFrame counts the time and starts Slide,
 * which does the rest in a tween. Since the order of the children changes with each turn, ask
 * ItemInView for the visible item.
 */
namespace Quellmarsh.Game;

/// <summary>Turns its scroll view into an endless carousel of items that are each as wide as the view.</summary>
public sealed class AutoScrollView_Horizontal : Behaviour
{
    private const float SlideSeconds = 0.5f;

    public float slideNextTime = 5;
    /// <summary>
    /// Has to be set from outside; below two, nothing slides.
    /// </summary>
    public int totalItemNum;

    private ScrollView scrollView = null!;
    private float slideTimer;
    private Tween slide;

    /// <summary>
    /// Rounds to the nearer item: at a width of 600, a scroll of 250 gives 0 and one of 400 gives
    /// 1.
    /// </summary>
    public SceneObject ItemInView => scrollView.Content.Object.Children.ElementAt((int)MathF.Round(Scrolled / Widget.Width));

    private bool sliding => slide.IsRunning;

    private float Scrolled
    {
        get => scrollView.Scroll.X;
        set => scrollView.Scroll = new Vector2(value, 0);
    }

    protected override void OnCreate() => scrollView = Object.Get<ScrollView>();

    protected override void OnEnable()
    {
        slide.Stop();
        (slideTimer, Scrolled) = (0, 0);
    }

    protected override void OnFrame()
    {
        // Time spent sliding is not counted, so a full turn takes about 5 + 0.5 s with the default
        // interval.
        if (totalItemNum < 2 || sliding) return;
        slideTimer += Time.UnscaledDelta;
        if (slideTimer > slideNextTime) Slide();
    }

    private void Slide()
    {
        slideTimer = 0;
        slide = Object.Tween(Scrolled, Widget.Width, SlideSeconds, x => Scrolled = x).With(Ease.OutQuint).InRealTime().Then(() =>
        {
            // The item just reached becomes the first child, so at scroll zero, after the layout
            // is rebuilt, the view shows the same item as before.
            scrollView.Content.Object.Children.First().MoveToLast();
            scrollView.Content.RebuildLayout();
            Scrolled = 0;
        });
    }
}
