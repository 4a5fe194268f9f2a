/*
 * Lists notices as a column of rows and shows the text of the chosen one, or a message when there
 * are none. Show picks the open method from its first argument, takes a list from Root.gameNotice
 * if the method has changed, and goes on to SetShow, ShowNoNotice or Close. SetShow makes one row
 * per notice and selects the first; a click on a row runs SelectNotice. A row's index is also its
 * notice's index in noticeShowList, so rows and list have to change together.
 */
namespace Quellmarsh.Game;

/// <summary>The notice board. Open it with [true] for the unseen notices alone, or with [false] for all.</summary>
public sealed partial class ShowGameNoticePanel : OnlineConfigPanelBase
{
    private static readonly Color UsualLabel = new(0, 0.5f, 0.7f);
    private static readonly Color ChosenLabel = new(0, 0.8f, 1);

    private List<NoticeShowMessage> noticeShowList = [];
    private OnlineRow[] labels = [];
    private OpenMethod lastOpenMethod;
    private int lastNoticeIndex = -1;

    public enum OpenMethod
    {
        /// <summary>
        /// The value of lastOpenMethod before the first Show. It equals neither method that Show
        /// can pick, so the first call takes a list.
        /// </summary>
        NULL,
        AutoOpen,
        OnClick,
    }

    public override void Show(object?[] args)
    {
        base.Show(args);
        var method = args is [true, ..] ? OpenMethod.AutoOpen : OpenMethod.OnClick;
        // Opened again by the same method, the board keeps the list it has.
        if (method != lastOpenMethod) noticeShowList = Root.gameNotice!.Take(onlyUnseen: method == OpenMethod.AutoOpen);
        lastOpenMethod = method;

        if (noticeShowList.Count > 0) SetShow();
        else if (method == OpenMethod.AutoOpen) Close();
        else ShowNoNotice();
    }

    public void ShowNoNotice()
    {
        noticeInfoGo.SetActive(false);
        noNoticeGo.SetActive(true);
        txt_NoNotice.Text = Root.gameNotice!.NoticeInfos.noNoticeDict.GetValueOrDefault(Root.LocalLanguageId, "");
        Focus(closeButton);
    }

    public void SetShow()
    {
        noticeInfoGo.SetActive(true);
        noNoticeGo.SetActive(false);
        labels = OnlineRow.Match(leftLabelContent, infoTemplate, noticeShowList.Count);
        foreach (var (index, label) in labels.Index())
        {
            (label.detail.Text, label.heading.Text) = (noticeShowList[index].noticeTime, noticeShowList[index].noticeHeader);
            label.clicked = () => SelectNotice(index);
            // ElementAtOrDefault gives null for -1 and past the end, so up from the first row
            // leads to the close button, and down from the last leads nowhere.
            label.button.Link(Direction.Up, labels.ElementAtOrDefault(index - 1)?.button ?? closeButton)
                .Link(Direction.Down, labels.ElementAtOrDefault(index + 1)?.button).Link(Direction.Right, txt_Contents);
        }
        // Without this reset, SelectNotice(0) would return early when the first notice was also
        // the last one chosen, leaving the new rows and the text as they were.
        lastNoticeIndex = -1;
        SelectNotice(0);
        Focus(labels[0].button);
    }

    public void OnClickEnter(int index)
    {
        if (noticeShowList[index].noticeURL is { Length: > 0 } address) OutsideAddress.Open(address);
        else Log.Error($"索引为{index}的通知没有获取到URL，然而还在显示");
    }

    private void SelectNotice(int index)
    {
        // Choosing the same row again keeps the reader's place, since showing a text scrolls it
        // back to its top.
        if (index == lastNoticeIndex) return;
        lastNoticeIndex = index;
        var notice = noticeShowList[index];
        foreach (var label in labels) label.image.Color = label == labels[index] ? ChosenLabel : UsualLabel;

        bool hasLink = notice.noticeURL is not null;
        btn_ClickEnter.Object.SetActive(hasLink);
        btn_ClickEnter.text.Text = notice.noticeURLButtonText ?? MutilangManager.GetMuti("查看详情");
        header.Text = notice.noticeHeader;
        txt_Contents.Stretch(0, hasLink ? LinkRoom : 0, 0, HeaderRoom).Show(notice.noticeContent);

        txt_Contents.Link(Direction.Left, labels[index].button).Link(Direction.Down, hasLink ? btn_ClickEnter.button : null);
        btn_ClickEnter.button.Link(Direction.Left, labels[index].button);
    }
}
