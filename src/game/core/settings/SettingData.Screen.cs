/*
 * Turns the saved resolution, window and frame rate choices into calls on the host's display, made
 * whenever ApplySetting runs.
 */
namespace Quellmarsh.Game;

public sealed partial class SettingData
{
    private const int TallestMobileScreen = 1080;

    // Every choice is measured from the first size, so lowering the resolution and raising it again comes back to it.
    private static bool initResolution;
    private static (int Width, int Height) orgRes;

    public void SetResolution(int res)
    {
        var display = App.Host.Display;
        if (!initResolution) (orgRes, initResolution) = ((display.Width, display.Height), true);

        bool mobile = GameManager.instance.IsMobileDevice();
        int full = mobile ? Math.Min(orgRes.Height, TallestMobileScreen) : orgRes.Height;
        // A display first seen 1440 high gives 1440, 1152 or 576, or on a mobile device 1080, 864
        // or 432.
        int height = res switch
        {
            1080 => full,
            720 => full * 4 / 5,
            480 => full * 2 / 5,
            _ => res,
        };
        if (mobile) window = 1;
        // Keeps the display's present aspect ratio; a height of zero yields width 0 instead of a
        // division by zero.
        int width = display.Height == 0 ? 0 : height * display.Width / display.Height;
        display.SetResolution(width, height, fullScreen: window == 1);
    }

    /// <summary>
    /// Rates outside the list, such as 120, become -1.
    /// </summary>
    public void SetTargetFrame(int targetFps) => App.Host.Display.TargetFrameRate = targetFps switch
    {
        30 or 45 or 60 => targetFps,
        -1 => 200,
        _ => -1,
    };

    internal static void ResetProcessState() => (initResolution, orgRes) = (false, default);
}
