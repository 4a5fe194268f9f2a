/*
 * Runs the game against a local OnlineSite and shoots its panels for updates, play time, notices
 * and other games. Each part first sets what the site answers and then calls Visit, which starts a
 * game at the title with the site's services and takes it online. All parts share the one site, so
 * an answer set by one stays until another replaces it.
 */
using SkiaSharp;

namespace Quellmarsh.Lab;

/// <summary>Every state of the online layer's panels, with short and with long texts.</summary>
internal sealed class OnlinePictures : Subject
{
    /// <summary>
    /// Languages not listed get the English text. The Portuguese and English sentences end in a
    /// space because LongText joins them directly.
    /// </summary>
    private string Sentence => Language switch
    {
        "cn" => "沼泽深处的灯笼又亮了起来，新的敌人正在芦苇丛中等待。",
        "cnt" => "沼澤深處的燈籠又亮了起來，新的敵人正在蘆葦叢中等待。",
        "jp" => "沼の奥で再び灯りがともり、新たな敵が葦の茂みで待ち構えています。",
        "POR" => "As lanternas do pântano voltaram a brilhar, e novos inimigos esperam entre os juncos. ",
        _ => "The lanterns deep in the marsh are lit again, and new foes wait among the reeds. ",
    };

    /// <summary>
    /// Eight paragraphs of two sentences each, long enough to try a panel's scrolling or wrapping.
    /// </summary>
    private string LongText => string.Join("\n\n", Enumerable.Repeat(Sentence + Sentence, 8));

    protected override void Take()
    {
        using var site = new OnlineSite(Language);
        Updates(site);
        PlayTime(site);
        // New settings replace those the play-time pictures ran with, before the remaining visits
        // read them.
        site.Services = new ServiceSettings();
        Notices(site);
        OtherGames(site);
    }

    /// <summary>
    /// Draws a 512-pixel icon whose hue tells the games apart. The light disc lies 40 degrees
    /// further round: hue 270 gives 310, which is still below 360.
    /// </summary>
    private static byte[] Icon(float hue, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(512, 512);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColor.FromHsl(hue + 40, 90, 80) };
        canvas.Clear(SKColor.FromHsl(hue, 55, 50));
        canvas.DrawCircle(320, 190, 100, paint);
        paint.Color = SKColor.FromHsl(hue, 50, 28);
        // Both centres lie below the bottom edge, so only the tops show, like hills: 600 - 300
        // puts this one's at y = 300, and 640 - 280 the next one's at 360.
        canvas.DrawCircle(110, 600, 300, paint);
        canvas.DrawCircle(470, 640, 280, paint);
        return bitmap.Encode(format, 90).ToArray();
    }

    private GameDriver Visit(OnlineSite site) => AtTitle(services: site.Services).GoneOnline();

    private void Updates(OnlineSite site)
    {
        // The second version decides the kind of offer: with Past the update stays optional, with
        // Future it becomes mandatory.
        site.Versions(OnlineSite.Future, OnlineSite.Past, (OnlineSite.Future, Sentence));
        Visit(site);
        Shoot("CheckVersionUpdatePanel-optional");

        site.Versions(OnlineSite.Future, OnlineSite.Future, (OnlineSite.Future, LongText));
        var game = Visit(site);
        game.Press(GamepadButton.DpadUp);
        game.Press(GamepadButton.DpadDown);
        game.Seconds(0.5f);
        Shoot("CheckVersionUpdatePanel-mandatory-long");
    }

    private void PlayTime(OnlineSite site)
    {
        site.ChecksPlayTime();
        var game = Visit(site);
        Shoot("Anti_AddictionPanel-request");
        game.Identify("1101051949");
        Shoot("Anti_AddictionPanel-refused");

        // A new visit brings up a fresh request, instead of the one that was just refused.
        Visit(site).Identify(OnlineSite.MinorId);
        Shoot("Anti_AddictionPanel-blocked");
    }

    private void Notices(OnlineSite site)
    {
        // One notice with a long title and text comes first, then six short ones numbered 1.1 to
        // 1.6, seven in all.
        site.Notices([
            site.Notice(Sentence, LongText, OnlineSite.Store),
            .. Enumerable.Range(1, 6).Select(number => site.Notice($"Quellmarsh 1.{number}", Sentence)),
        ]);
        var game = Visit(site);
        Shoot("ShowGameNoticePanel-long");
        game.Press(Key.DownArrow);
        game.Press(Key.Enter);
        game.Seconds(0.5f);
        Shoot("ShowGameNoticePanel-keyboard");

        site.Notices();
        game = Visit(site);
        // With no notices the panel is opened by its button; the visit above shot it without a
        // click.
        game.Click(MutilangManager.GetMuti("公告"));
        game.Seconds(1);
        Shoot("ShowGameNoticePanel-empty");
    }

    private void OtherGames(OnlineSite site)
    {
        // The long text loses its line breaks and arrives as a single paragraph. One icon is a
        // JPEG, so both formats are decoded.
        site.Games(
            site.Game("Lantern Ferry", Sentence, Icon(200, SKEncodedImageFormat.Png)),
            site.Game("The Heron's Long Way Home", LongText.Replace("\n", ""), Icon(10, SKEncodedImageFormat.Jpeg)),
            site.Game("Peat & Pebble", Sentence, Icon(100, SKEncodedImageFormat.Png)),
            site.Game("Fogbound", Sentence, Icon(270, SKEncodedImageFormat.Png)));

        // The first visit fetches the icons.
        var game = Visit(site).Relaunch().GoneOnline();
        Shoot("MultiAppRecommend_FloatingPanel");
        game.Seconds(5);
        Shoot("MultiAppRecommend_FloatingPanel-long");
        game.Click(game.OnlinePanel<MultiAppRecommend_FloatingPanel>()!);
        game.Seconds(1);
        Shoot("MultiAppRecommend_ListPanel");
        Directory.Delete(game.Host.DataFolder, recursive: true);
    }
}
