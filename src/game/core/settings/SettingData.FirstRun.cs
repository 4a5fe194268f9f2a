namespace Quellmarsh.Game;

public sealed partial class SettingData
{
    /// <summary>The stored settings, or those of a first run.</summary>
    public static SettingData Load()
    {
        if (SaveManager.LoadObject<SettingData>(SaveFile, SaveKey) is { } stored) return stored;
        var settings = new SettingData();
        settings.FirstInit();
        return settings;
    }

    public void FirstInit()
    {
        if (GameManager.instance is not { } game) return;
        (soundVolume, musicVolume, window, openScreenEffect, isSetLanguage) = (0.5, 0.5, 1, true, false);
        (resolution, targetFps, enemyRefreshRate, shake) = game.IsMobileDevice() ? (720, 45, 1, false) : (1080, 120, 2, true);
        Save();
    }

    /// <summary>Runs at start-up and again after each login, because the question of the language waits for the login.</summary>
    public void Init()
    {
        VornLog.Log("SettingData", LoginManagerBase.isLogin, "   ", isSetLanguage);
        if (!isSetLanguage)
        {
            if (GameManager.instance.channel.isChinaChannel)
            {
                Log.Info("中国渠道设置中文");
                (language, isSetLanguage) = ("cn", true);
            }
            else if (LoginManagerBase.isLogin) AskForLanguage();
            else return;
            Save();
        }
        ApplySetting(true);
    }

    /// <summary>The language of ours that suits a tag such as "pt-BR" or "zh-Hant".</summary>
    internal static string LanguageOf(string tag) => tag.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => "cnt",
        ["zh", ..] => "cn",
        ["ja", ..] => "jp",
        ["pt", ..] => "POR",
        _ => "en",
    };

    private void AskForLanguage()
    {
        language = LanguageOf(App.Host.SystemLanguage);
        MutilangManager.ClearCache();
        GameManager.instance.usefulAssets.titleAudio.volume = 0;
        UIManager.instance.ShowUIPanel(nameof(LanguageSelectPanel));
    }
}
