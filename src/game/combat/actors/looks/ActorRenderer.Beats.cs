namespace Quellmarsh.Game;

// Hundreds of actors appear and are hit every second, so the delegates are made once and nothing here allocates.
public sealed partial class ActorRenderer
{
    private const float FlashStrength = 0.75f;
    private const float ShakeSeconds = 0.4f;
    private const float ShakeReach = 0.1f;
    private const float ShakeSwings = 20;
    private static readonly Wait hitWait = Wait.Seconds(0.2f);

    /// <summary>Enemies are made at a distance that the corners of the view reach, so they must not pop up.</summary>
    public float fadeInTime;

    private Sequence hitIE;
    private Tween shake;
    private Action<float>? shakeStep, fadeStep;

    public void Hit()
    {
        hitIE.Stop();
        SetFlash(FlashStrength);
        hitIE = After(hitWait, static own => own.SetFlash(0), this);

        shake.Stop();
        // Its target is what it moves, which ends with the actor, so that the tweens can ask ahead for it.
        shake = Stage.Tweens.Start(rendererObjectParent, ShakeSeconds, shakeStep ??= Shake).With(Ease.Linear).InRealTime();
    }

    public void StopHitEfx()
    {
        hitIE.Stop();
        SetFlash(0);
    }

    private void SetFlash(float strength)
    {
        foreach (var sprite in useActorMatRenderers) sprite.Flash = strength;
    }

    private void Shake(float progress) => rendererObjectParent.LocalPosition =
        rendererObjectParent.LocalPosition with { X = -ShakeReach * (1 - progress) * float.SinPi(progress * ShakeSwings) };

    private void FadeIn()
    {
        SetOpacity(0);
        Stage.Tweens.Start(Object, fadeInTime, fadeStep ??= SetOpacity);
    }

    private void SetOpacity(float opacity)
    {
        foreach (var sprite in useActorMatRenderers) sprite.Alpha = opacity;
    }
}
