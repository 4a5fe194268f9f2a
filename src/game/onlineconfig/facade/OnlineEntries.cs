namespace Quellmarsh.Game;

/// <summary>The online layer's corner of the title screen. It holds, and opens, only what the publisher has configured.</summary>
public sealed class OnlineEntries : Behaviour
{
    private const float Width = MultiAppRecommend_FloatingPanel.Width;
    private const float Height = 260;

    private MultiAppRecommend_FloatingPanel? carousel;

    private static InterfaceToOnlineConfigMng Online => GameManager.instance.onlineConfigManager;

    /// <summary>Takes up to 420 by 260 units, at an offset from a corner of its parent.</summary>
    public static OnlineEntries AddTo(Behaviour parent, Anchor corner, float x, float y)
    {
        var entries = parent.Child(nameof(OnlineEntries)).Add<OnlineEntries>().At(corner, x, y, Width, Height);
        entries.Object.Add(new Column { Spacing = 14, Alignment = corner });
        if (Online.gameNoticeURL != "")
            entries.AddButton("公告", Tone.Blue, null, "ui/online/bell").Object.Add<ShowGameNoticePanel_Button>();
        if (Online.multiAppRecommendURL != "") entries.carousel = MultiAppRecommend_FloatingPanel.AddTo(entries);
        return entries;
    }

    /// <summary>Each time the title opens. Whatever is still being fetched follows when it is there.</summary>
    public void Open()
    {
        if (Online.onlineVersionURL != "") Online.CheckVersionUpdate();

        // On a first run the title opens again after the choice of language, and notices must not be used up before that.
        if (!GameManager.instance.settingData.isSetLanguage) return;
        if (carousel is not null) Online.OpenAppRecommend_FloatingPanel(carousel);
        if (Online.gameNoticeURL != "") Online.OpenGameNoticePanel_AutoOpen();
        Online.WhenReady(Online.OpenAnti_AddictionPanel);
    }
}
