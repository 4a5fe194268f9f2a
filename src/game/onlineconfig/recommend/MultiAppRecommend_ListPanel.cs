/*
 * Lists applications in a modal window, one row each. Build prepares the content root and row
 * template that the inherited ShowRows relies on, Show fills the shared appShowList if it is
 * empty, and SetShow then draws the rows from it.
 */
namespace Quellmarsh.Game;

/// <summary>The publisher's other applications, each leading to its store page. Its opener calls <see cref="SetShow"/>.</summary>
public sealed class MultiAppRecommend_ListPanel : MultiAppRecommendPanel
{
    private const int LongestIntro = 240;

    private ScrollView list = null!;

    /// <param name="firstAppMsg">The application to put at the top, if any.</param>
    public void SetShow(AppShowMessage? firstAppMsg)
    {
        if (appShowList.Count == 0)
        {
            Close();
            return;
        }
        // The chosen application is dropped from the rest by name, so it isn't listed twice: B out
        // of A, B, C gives B, A, C.
        List<AppShowMessage> apps = firstAppMsg is null
            ? appShowList
            : [firstAppMsg, .. appShowList.Where(app => app.appName != firstAppMsg.appName)];
        // Row 0 exists, since an empty list has returned above.
        Focus(ShowRows(apps, LongestIntro, app => OnClickApp(app.appDownloadURL))[0].button);
        list.Scroll = Vector2.Zero;
    }

    public void OnClickApp(string address) => OutsideAddress.Open(address);

    protected internal override void Build()
    {
        var window = AddModalWindow("更多游戏", 1240, 860, CanvasOrder.Online);
        (list, var entries) = window.Body.AddBox("apps").Stretch(10, 0, 22, 0).AddScrollList(spacing: 6);
        contentRoot = entries.Widget;
        infoTemplate = new Template("app", root =>
        {
            // The texts stop 130 short of the right edge, which clears the icon's 76 + 34 = 110.
            var face = BuildRow(root, new Vector2(0, 200), 130, 38, 28).button.Object.Children.First().Widget;
            face.AddIcon("ui/online/download", 0).At(Anchor.Right, -34, 4, 76, 76);
        });
    }
}
