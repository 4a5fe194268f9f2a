namespace Quellmarsh.Game;

public sealed partial class PlayerActor
{
    private const float ReviveHp = 5;
    private const float ReviveProtectionSeconds = 2;
    private static readonly Wait MusicDip = Wait.RealSeconds(0.5f);

    public AudioObject beHitAudio = new(), rebirthAudio = new();

    /// <summary>Fired once at a revive, to push the crowd away.</summary>
    public AttackObject rebirthBeatBackObject = null!;

    /// <summary>Shows that push.</summary>
    public Animator rebirthRing = null!;

    /// <summary>The revives used so far, without and with an advertisement.</summary>
    public int currentRebirthTime, adRebirthTime;

    private static MainPanel? Display => Game.uiManager.GetUIPanel<MainPanel>(nameof(MainPanel));

    private static AudioObject Music => Game.currentGameSceneConfig.bgm;

    public override HitCallBack Hit(HitMessage message)
    {
        var result = base.Hit(message);
        if (result.success) Run(ReactToHit());
        return result;
    }

    public override void Die()
    {
        base.Die();
        actorRenderer.animator.RealTime = true;
        actorRenderer.StopHitEfx();

        // A win earlier in this frame keeps its camera and its fanfare.
        if (Game.isGameOver) return;
        Game.SetTimeSale(0.1f);
        Music.Stop();
        float side = actorRenderer.faceDir == ActorRenderer.FaceDirType.Left ? -0.2f : 0.2f;
        Game.cameraController.CloseIn(Position + Space.Right * side, blendSeconds: 0.3f);
        Game.usefulAssets.dieAudio.Play();
        Display?.Object.SetActive(false);
        Game.uiManager.ShowUIPanel(nameof(DiePanel));
    }

    public void UseRebirthTime(bool isAd)
    {
        if (!isAd) currentRebirthTime++;
        RaiseHpChange();
    }

    public void Rebirth()
    {
        actorRenderer.animator.RealTime = false;
        Game.SetTimeSale(1);
        Game.cameraController.dieVc.Object.SetActive(false);
        Music.Play();
        Game.ResumeFrom(nameof(DiePanel));
        AddHp(ReviveHp);
        lastHitTime = Time.Now + ReviveProtectionSeconds;
        SetAlive(true);
        actorMover.OnRevive();
        rebirthBeatBackObject.Attack();
        rebirthRing.Play("Burst", 0);
        rebirthAudio.Play();
        CheckUpLevel();
    }

    private IEnumerator<Wait?> ReactToHit()
    {
        // Counted at once: a round that is won within the next moment was still not won unhurt.
        Game.gameRoundData.hitCount++;
        Display?.TackDamage();
        DeviceShock.BigShock();
        Game.SetfreezeFrame(0.2f);
        Game.cameraController.ShakeScreen(4, 3, 0.3f);
        beHitAudio.Play();
        SetMusicVolume(0.1f);
        yield return MusicDip;
        SetMusicVolume(1);
    }

    private static void SetMusicVolume(float volume)
    {
        Music.runtimeVolume = volume;
        Music.RefreshVolume();
    }
}
