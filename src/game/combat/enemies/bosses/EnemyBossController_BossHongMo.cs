/*
 * Runs two things side by side: the ClearField sequence, begun when the boss first comes into
 * view, and the skill cycle of the base class. BeginSkill draws a skill and its starting
 * direction, and StepSkill then goes through aiming, warning and burning by skillTimer. The beams'
 * directions all derive from dir and BeamCount, so turning dir turns them together. Disarm hides
 * markers and beams when a skill ends, at death and when a new life begins.
 */
namespace Quellmarsh.Game;

/// <summary>The beam lord: it clears the field when it appears, and then fights with one, two or three beams.</summary>
public sealed class EnemyBossController_BossHongMo : CoolDownBossController
{
    private const float waringTime1 = 0.5f, waringTime2 = 0.5f;
    private const float WarningEnd = waringTime1 + waringTime2;

    /// <summary>Degrees a second. The twin beams turn at the first speed, for as long as a turn takes at the second.</summary>
    private const float skill1RotateSpeed = 40, skill2RotateSpeed = 25;

    private const int RemovalsPerFrame = 21;

    public BossSkillRangeTip[] skillRangeTips = [];
    public SceneObject[] skillAttackObjects = [];
    public AudioObject showAudio = new();

    private bool beginKillAll;
    private bool isAlreadyPlayAttack;

    /// <summary>Where the first beam points. The others are spread evenly around from it.</summary>
    private Vector3 dir;

    /// <summary>Which way the beams turn: 1 or -1.</summary>
    private int skill1Dir;

    /// <summary>0 aims one beam, 1 sweeps two there and back, 2 takes three once around.</summary>
    public int skillId { get; private set; }

    private int BeamCount => skillId + 1;

    private float BeamSeconds => skillId switch
    {
        0 => 1,
        1 => 360 / skill2RotateSpeed,
        _ => 360 / skill1RotateSpeed,
    };

    public override void Init(ActorBase actor)
    {
        base.Init(actor);
        beginKillAll = false;
    }

    public override void OnUpdate(float deltaTime)
    {
        // The end of a skill does not stop sequences, only DropSkill does, so the clearing goes on
        // whatever the skill cycle is doing.
        if (!beginKillAll && IsInScreen(0)) Run(ClearField());
        base.OnUpdate(deltaTime);
    }

    protected override void BeginSkill()
    {
        (skillId, isAlreadyPlayAttack) = (Expand.GetRandom(0, 3, bySeedStatic: true), false);
        // Zero keeps the single beam from turning in Burn; the other skills draw a side at even
        // odds.
        skill1Dir = skillId == 0 ? 0 : Expand.GetProbability(0.5f, bySeedStatic: true) ? 1 : -1;
        // The single beam's value lasts only until Aim replaces it on the skill's first step.
        dir = skillId == 2 ? Expand.VectorRotate(Space.Forward, Expand.GetRandom(0, 360, bySeedStatic: true), Space.Up) : Object.Right;
        SetMarkers(BossSkillRangeTip.AnimState.Ready);
    }

    protected override void StepSkill()
    {
        StandStill();
        // Aiming lasts until 0.5 seconds and the warning, with the direction now fixed, until 1.
        // One beam then burns until 2 seconds, three until 10 and two until 15.4.
        if (skillTimer < waringTime1) Aim();
        else if (skillTimer < WarningEnd) SetMarkers(BossSkillRangeTip.AnimState.Attack);
        else if (skillTimer < WarningEnd + BeamSeconds) Burn();
        else
        {
            Looks.SetAnimState("AttackEnd");
            EndSkill();
        }
    }

    protected override void Disarm()
    {
        base.Disarm();
        foreach (var marker in skillRangeTips) marker.SetAnimState(BossSkillRangeTip.AnimState.Hide);
        foreach (var beam in skillAttackObjects) beam.SetActive(false);
    }

    /// <summary>
    /// Two beams stand at 0 and 180 degrees from dir, three at 0, 120 and 240.
    /// </summary>
    private Vector3 DirectionOf(int beam) => Expand.VectorRotate(dir, beam * 360f / BeamCount, Space.Up);

    private void SetMarkers(BossSkillRangeTip.AnimState state)
    {
        for (int i = 0; i < BeamCount; i++) skillRangeTips[i].SetAnimState(state);
    }

    private void Aim()
    {
        if (skillId == 0) Looks.FaceAlong(dir = ToPlayer);
        for (int i = 0; i < BeamCount; i++) skillRangeTips[i].SetDir(DirectionOf(i));
    }

    private void Burn()
    {
        if (!isAlreadyPlayAttack)
        {
            isAlreadyPlayAttack = true;
            Looks.SetAnimState("Attack");
            SetMarkers(BossSkillRangeTip.AnimState.Hide);
            attackAudio.Play();
        }
        // Half of the twin beams' 14.4 seconds is 7.2, which at 40 degrees a second makes 288
        // degrees out and the same back.
        bool returning = skillId == 1 && skillTimer >= WarningEnd + BeamSeconds / 2;
        dir = Expand.VectorRotate(dir, (returning ? -skill1Dir : skill1Dir) * skill1RotateSpeed * Time.Delta, Space.Up);
        for (int i = 0; i < BeamCount; i++)
        {
            // Turned before it is shown, so that a beam does not appear in the direction of its
            // last use.
            skillAttackObjects[i].Right = DirectionOf(i);
            skillAttackObjects[i].SetActive(true);
        }
    }

    private IEnumerator<Wait?> ClearField()
    {
        beginKillAll = true;
        yield return Wait.Seconds(0.5f);
        showAudio.Play();
        // ToArray below fixes the list before the first removal, because the work spans frames in
        // which enemies come and go. Fifty enemies go in batches of 21, 21 and 8.
        var others = GameManager.instance.sceneEnemyManager.allEnemyActors.Where(enemy => enemy != actorBase && !enemy.isDie);
        foreach (var batch in others.ToArray().Chunk(RemovalsPerFrame))
        {
            foreach (var enemy in batch) enemy.Remove();
            yield return null;
        }
    }
}
