namespace Quellmarsh.StandIns;

/// <summary>What shows in place of an advertisement: a tip for three seconds, over everything, taking all input.</summary>
internal sealed partial class AdCard(bool rewarded, Action<bool> ended) : Behaviour
{
    private const float Seconds = 3;
    private const float FadeSeconds = 0.15f;

    private float shownFor;
    private int secondsLeft;
    private bool isOver;

    /// <param name="turn">Chooses the tip.</param>
    /// <param name="ended">Is told whether the card was watched to its end.</param>
    public static AdCard Show(bool rewarded, int turn, Action<bool> ended)
    {
        var canvas = App.Stage.Create(nameof(AdCard)).Add(new Canvas { Order = CanvasOrder.Advertisement, Modal = true });
        var card = canvas.Object.Add(new AdCard(rewarded, ended));
        card.Build(Tips[turn % Tips.Length]);
        card.Refresh();
        return card;
    }

    protected override void OnFrame()
    {
        // A modal canvas mutes the input actions, so the devices are read. The press that opened the card does not close it.
        var devices = Stage.Devices;
        if (shownFor > 0 && (devices.Keyboard.WasPressed(Key.Escape) || devices.Gamepad.Buttons.WasPressed(GamepadButton.East)))
            End(watched: false);
        shownFor += Time.UnscaledDelta;
        Refresh();
        if (shownFor >= Seconds) End(watched: true);
    }

    private void Refresh()
    {
        float shown = Math.Clamp(MathF.Min(shownFor, Seconds - shownFor) / FadeSeconds, 0, 1);
        opacity.Alpha = shown;
        frame.Object.LocalScale = new Vector3(float.Lerp(0.9f, 1, shown));
        progress.Between(Vector2.Zero, new Vector2(MathF.Min(shownFor / Seconds, 1), 1), new Edges(-19, 0));

        int left = Math.Max((int)MathF.Ceiling(Seconds - shownFor), 1);
        if (left == secondsLeft) return;
        secondsLeft = left;
        countdown.Text = MutilangManager.GetMuti(rewarded ? "广告卡_奖励倒计时" : "广告卡_倒计时", $"{left}");
    }

    private void End(bool watched)
    {
        if (isOver) return;
        isOver = true;
        Object.Destroy();
        ended(watched);
    }
}
