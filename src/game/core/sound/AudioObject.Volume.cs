namespace Quellmarsh.Game;

public sealed partial class AudioObject
{
    /// <summary>The factor that fades move.</summary>
    public float runtimeVolume = 1;

    private Tween volumeTween, stopFade;
    private float fadeFrom, fadeTo;
    private Action<float>? fadeStep;
    private Action? finish;

    private float FullVolume =>
        volume * (float)(audioType == AudioType.Music ? Game.settingData.musicVolume : Game.settingData.soundVolume);

    public void RefreshVolume() => audioSource?.Volume = runtimeVolume * FullVolume;

    /// <summary>Fades in real time, in place of any fade that is running.</summary>
    public void TweenAudioVolume(float target, float time, VoidNullFunction? callback = null)
    {
        volumeTween.Stop();
        (fadeFrom, fadeTo) = (runtimeVolume, target);
        volumeTween = App.Stage.Tweens.Start(Game.audioManager.Object, time, fadeStep ??= StepFade).InRealTime();
        if (callback is not null) volumeTween.Then(callback.Invoke);
    }

    private void StepFade(float progress)
    {
        runtimeVolume = float.Lerp(fadeFrom, fadeTo, progress);
        RefreshVolume();
    }

    private void FadeOut()
    {
        // A sound past its end is stopped again every frame, which must not begin the fade anew.
        if (stopFade.IsRunning) return;
        TweenAudioVolume(0, fadeStopTime);
        stopFade = volumeTween.Then(finish ??= () => Game.audioManager.SetAudioDone(this));
    }
}
