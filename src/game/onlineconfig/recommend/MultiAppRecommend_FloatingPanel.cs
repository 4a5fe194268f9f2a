namespace Quellmarsh.Game;

/// <summary>A small carousel of the publisher's other applications, which leads to their list.</summary>
public sealed class MultiAppRecommend_FloatingPanel : MultiAppRecommendPanel
{
    public const float Width = 420;
    private const float Height = 150;
    private const int LongestIntro = 56;

    private AutoScrollView_Horizontal autoScrollView = null!;

    /// <summary>Makes one, hidden, as a part of one of the game's screens.</summary>
    public static MultiAppRecommend_FloatingPanel AddTo(Behaviour parent)
    {
        var panel = parent.Object.AddChild(nameof(MultiAppRecommend_FloatingPanel), active: false)
            .Add<MultiAppRecommend_FloatingPanel>();
        panel.Build();
        return panel;
    }

    public override void Show(object?[] args)
    {
        base.Show(args);
        SetShow();
    }

    public void SetShow()
    {
        if (appShowList.Count == 0) Close();
        else ShowRows(appShowList, LongestIntro, OnClickApp);
        autoScrollView.totalItemNum = appShowList.Count;
    }

    public void OnClickApp(AppShowMessage entry) => Root.appRecommend?.OpenList(entry);

    protected internal override void Build()
    {
        this.At(Anchor.BottomRight, -40, 40, Width, Height);
        var view = this.Child("view").Add(new ScrollView { Axes = Axes.Horizontal });
        view.Content = contentRoot = view.AddRow().Along(Anchor.Left, 0).Fit(Axes.Horizontal).Widget;
        autoScrollView = view.Object.Add<AutoScrollView_Horizontal>();

        // The focus rests on the carousel itself, since a row would carry it out of view.
        Object.Add<Button>().Clicked += () => autoScrollView.ItemInView.Get<OnlineRow>().button.Click();
        infoTemplate = new Template("app", root =>
            BuildRow(root, new Vector2(Width, Height), 18, 28, 22).button.Navigation = new Navigation(NavigationMode.None));
    }
}
