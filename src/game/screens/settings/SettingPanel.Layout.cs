/*
 * Builds the settings window as a scrolling list of rows, each with an icon, a name and one
 * control. AddEntry makes the row and returns the room for its control, which Build fills with a
 * slider, segments or a button. The toggle arrays keep the order in which the segments were
 * created, and the rest of the panel turns those positions into setting values. Show calls
 * FitToShownRows once it has decided which rows are visible.
 */
using static Quellmarsh.Game.MutilangManager;

namespace Quellmarsh.Game;

public sealed partial class SettingPanel
{
    private const float TallestWindow = 936;

    private Column list = null!;

    protected internal override void Build()
    {
        var window = this.AddWindow("设置", 1240, TallestWindow);
        (scroll, list) = window.Body.AddScrollList(spacing: 6);

        string low = GetMuti("低"), medium = GetMuti("中"), high = GetMuti("高");
        string on = GetMuti("开"), off = GetMuti("关"), still = GetMuti("固定");

        AddLanguage();
        // The language row above can be hidden, so the focus starts on the first row that is
        // always there.
        defaultSelected = backGroundMusic = AddEntry("音乐", "ui/icons/music").AddSlider();
        soundEffect = AddEntry("音效", "ui/icons/sound").AddSlider();
        windowsToggles = AddEntry("显示模式", "ui/icons/window").AddSegments(GetMuti("窗口"), GetMuti("全屏"));
        resolutionToggles = AddEntry("分辨率", "ui/icons/resolution").AddSegments(high, medium, low);
        frameRateToggles = AddEntry("帧率", "ui/icons/frame-rate").AddSegments("30", "45", "60", GetMuti("最高"));
        openScreenEffectToggles = AddEntry("画面特效", "ui/icons/effects").AddSegments(on, off);
        EnemyRefreshRateToggles = AddEntry("敌人刷新率", "ui/icons/enemies").AddSegments(low, medium, high);
        shakeToggles = AddEntry("震动", "ui/icons/vibration").AddSegments(off, on);
        // The position is the value stored as joyType. The third segment is hidden below but stays
        // in the array, so a stored 2 still finds its toggle.
        joytype = AddEntry("触屏摇杆", "ui/icons/joystick").AddSegments(GetMuti("浮动"), still, still);
        if (GameManager.instance.channel.needLogin) AddLogout();
        AddLog();

        // Both fixed layouts work alike, so the player is offered one.
        joytype[2].Object.SetActive(false);

        // Every row reads from less to more.
        Reverse(resolutionToggles);
        Reverse(openScreenEffectToggles);

        // Linked after the spare joystick segment is hidden and the rows are reversed, because
        // ShownControlsOf leaves out what is inactive at this moment.
        Links.LinkRows([[window.Close.button], .. list.Object.Children.Select(ShownControlsOf)]);
        autoSetNavIgnorUnactive = Object.Add<AutoSetNavIgnorUnactive>();
    }

    private void FitToShownRows()
    {
        autoSetNavIgnorUnactive.Set();
        list.Widget.RebuildLayout();
        // Changes the window by the difference between the list and its view. With a window of
        // 936, a view of 800 and a list of 650 it shrinks to 786. A list too long for the limit
        // leaves the window at 936 and scrolls. The layout is rebuilt first, since the list's
        // height is read here.
        contentForTween!.Height = MathF.Min(TallestWindow, contentForTween.Height + list.Widget.Height - scroll.Widget.Height);
    }

    private static Control[] ShownControlsOf(SceneObject row) =>
        [.. row.FindBelow<Control>(includeInactive: true).Where(control => control.Object.Active)];

    /// <summary>
    /// Changes only the order on screen. High, medium, low are moved to the end from the back,
    /// which shows low, medium, high, while index 0 in the array still means high.
    /// </summary>
    private static void Reverse(Toggle[] toggles)
    {
        foreach (var toggle in toggles.Reverse()) toggle.Object.MoveToLast();
    }

    /// <summary>Adds a row with its icon and name, and gives the room for its control.</summary>
    private Widget AddEntry(string key, string icon)
    {
        var row = list.AddPlate(Palette.Raised with { A = 0.6f }).Sized(0, 75);
        row.AddIcon(icon, 0).At(Anchor.Left, 18, 0, 54, 54);
        row.AddText(key, Lettering.Button.Left with { Size = 32 }).OnOneLine().Along(Anchor.Left, 400, inset: 90);
        return row.AddBox("control").Along(Anchor.Right, 620, inset: 8, ends: 6);
    }

    private void AddLog()
    {
        var opener = AddEntry("日志", "ui/icons/log").Object.Add(new OpenLogViewer(GameManager.instance.logViewer));
        opener.AddButton("查看", Tone.Blue, opener.Open).Stretch(0, -7, 0, -1).text.Size = Lettering.Tag.Size;
    }

    private void AddLogout()
    {
        var button = AddEntry("账号", "ui/icons/account").AddButton("退出登录", Tone.Red, LogOut).Stretch(0, -7, 0, -1);
        button.text.Size = Lettering.Tag.Size;
    }

    private void AddLanguage()
    {
        var room = AddEntry("语言", "ui/icons/globe");
        var button = room.AddButton("", Tone.Blue, OpenSettingPanel).Stretch(0, -7, 0, -1);
        (button.text.Text, button.text.Size) = (LanguageSelectPanel.NameOf(gameSetting.language), Lettering.Tag.Size);
        button.text.Object.Parent!.Widget.AddIcon("ui/icons/arrow", 0).OutsideLayout().At(Anchor.Right, -18, 6, 36, 36);
        // The parent of the control's room is the whole row, so Show can hide the icon and name
        // along with the button.
        languageItem = room.Object.Parent!;
    }
}
