namespace Quellmarsh.Game;

/// <summary>Asks for the language, and restarts the game in it. On a first run there is no way past it.</summary>
public sealed partial class LanguageSelectPanel : UIPanelBase
{
    private readonly List<CommonUIItem> languageButtons = [];
    private ButtonSetting closeButton = null!;

    private static SettingData Settings => GameManager.instance.settingData;

    /// <summary>What a language calls itself, which is the same whatever the game's language.</summary>
    public static string NameOf(string code) => code switch
    {
        "cn" => "简体中文",
        "cnt" => "繁體中文",
        "jp" => "日本語",
        "POR" => "Português",
        _ => "English",
    };

    public override void Show(bool isFirstOpen, object?[] args)
    {
        base.Show(isFirstOpen, args);
        canClose = Settings.isSetLanguage;
        closeButton.Object.SetActive(canClose);
        foreach (var item in languageButtons)
        {
            bool current = item.message == Settings.language;
            item.images[0].Object.SetActive(current);
            item.texts[0].Color = current ? Palette.Gold : Palette.Cream;
            if (current) defaultSelected = item.button!.button;
            if (isFirstOpen) item.OnClickEvent += Choose;
        }
        uiManager.SelectObj(defaultSelected, this);
        ShowTween(ShowTweenType.CenterScale);
    }

    public override void Close() => RealClose(true);

    private static void Choose(CommonUIItem item)
    {
        VornLog.Log("设置语言");
        (Settings.language, Settings.isSetLanguage) = (item.message, true);
        Settings.Save();
        MutilangManager.ClearCache();
        GameManager.instance.Restart();
    }
}
