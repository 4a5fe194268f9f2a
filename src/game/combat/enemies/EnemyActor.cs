/*
 * Carries an enemy through repeated lives, since the object is recycled at death and used again.
 * SetEnemyMessage first turns a table row and the difficulty into numbers, Init then starts the
 * life, and Die pays out and hands the object back to the spawner. Whatever one life changes must
 * therefore be put back by SetEnemyMessage or Init. Remove takes the same way out through Die, but
 * with the flag that withholds drops and the kill.
 */
namespace Quellmarsh.Game;

/// <summary>An enemy: a template's looks and ways with the numbers of one row of the enemy table.</summary>
public partial class EnemyActor : ActorBase
{
    public ResourceGoodDropConfig resourceGoodDropConfig;
    public EnemyMessage enemyMessage = null!;
    public EnemyAttackCollider attackCollider = null!;
    public bool touchAttack;
    public bool randomAnimSpeed = true;
    public bool randomRunSpeed = true;

    /// <summary>It belongs to a formation, which steps it.</summary>
    public bool isGroupPart;

    /// <summary>The coming death is a removal: no drops, and no kill is counted.</summary>
    public bool notPlayerKill;

    /// <summary>
    /// The template's own values, from which each life starts.
    /// </summary>
    private ResourceGoodDropConfig templateDrops;
    private Vector3 templateScale;

    /// <summary>Receives what came of every touch attack on the player.</summary>
    public event VoidHitCallBackFunction? onAttackPlayerCallBackEvent;

    private static GameManager Game => GameManager.instance;

    /// <summary>Takes the numbers for its next life, before <see cref="Init"/>.</summary>
    public void SetEnemyMessage(EnemyMessage row)
    {
        // The difficulty has to be chosen before the first enemy is prepared.
        var difficulty = Game.diffcultObject!;
        enemyMessage = row;
        maxHp = row.hp * (row.isBoss ? difficulty.bossEnemyHpScale : difficulty.normalEnemyHpScale);
        // A random 80 to 100 percent of the row's speed, so that a crowd does not move in step.
        // The difficulty's change of speed comes on top of it.
        moveSpeed = row.moveSpeed * (randomRunSpeed ? Expand.GetRandom(0.8f, 1, bySeedStatic: false) : 1);
        damage = row.damage * difficulty.enemyDamageScale;
        (defenseBeatBackScale, defenseBeatBackTimeScale) = (row.defenseBeatBackScale, row.defenseBeatBackTimeScale);
        (hitCut, hitInvincibleTime, defenseBuff) = (row.hitCut, row.hitInvincibleTime, row.defenseBuff);

        // Its last life may have been an elite's.
        (resourceGoodDropConfig, Object.LocalScale) = (templateDrops, templateScale);
        // Has to follow the restoring above, which would otherwise wipe out the drops and the size
        // set here.
        if (row.overridDropConfig) TakeDropsAndDifficulty(row, difficulty);
        attackCollider.Init(this);
    }

    /// <summary>
    /// Clears both flags of the last life; a notPlayerKill left standing would deny the next kill
    /// its drops. A formation has to set isGroupPart after this call, not before.
    /// </summary>
    public override void Init(Template? template)
    {
        base.Init(template);
        actorRenderer.SetAnimState(ActorRenderer.AnimState.Run);
        (notPlayerKill, isGroupPart) = (false, false);
        BeginPacing();
        if (randomAnimSpeed) actorRenderer.animator.Speed = Stage.Random.Range(0.9f, 1.1f);
    }

    public void TouchPlayer()
    {
        // An enemy under an active rockBuff does no harm by touch, and its listeners hear nothing.
        if (rockBuff.IsActive()) return;
        var outcome = Game.playerActor.Hit(new HitMessage { damage = damage, attackActor = this });
        onAttackPlayerCallBackEvent?.Invoke(outcome);
    }

    public override HitCallBack Hit(HitMessage message)
    {
        var result = base.Hit(message);
        // A hit that does no damage stays silent.
        if (result.damage > 0) Game.usefulAssets.enemyHitCommon.Play();
        return result;
    }

    /// <summary>Dies without having been killed.</summary>
    public void Remove()
    {
        // Set before Die, which reads it.
        notPlayerKill = true;
        Die();
    }

    public override void Die()
    {
        // A second call in the same life would drop, count and recycle twice.
        if (isDie) return;
        base.Die();
        attackCollider.Object.SetActive(false);
        if (!notPlayerKill)
        {
            Game.resourceGoodManager.Creat(resourceGoodDropConfig, Position);
            Game.usefulAssets.enemyDieCommon.Play();
            Game.gameRoundData.AddKillCount(1, enemyMessage.name);
        }
        var level = Game.currentGameSceneConfig;
        if (level.successCondtion == GameLevelConfig.SuccessCondtion.KillSomeEnemy
            && level.killEnemyNameDone == enemyMessage.name)
            Game.GameOver(true, Object);
        // Comes last, because the steps above still need this life's position and row.
        sceneEnemyManager.RecycleEnemy(this);
    }

    /// <summary>
    /// Taken once at creation, before any row has changed the drops or the size.
    /// </summary>
    protected override void OnCreate() => (templateDrops, templateScale) = (resourceGoodDropConfig, Object.LocalScale);

    /// <summary>
    /// A boss has its speed raised by a sum and keeps its drops and size: 2 with 0.5 gives 2.5. For
    /// others the speed is multiplied, so 2 with 0.5 gives 1, and the drop chance is scaled too.
    /// Members of a group keep the template's size.
    /// </summary>
    private void TakeDropsAndDifficulty(EnemyMessage row, DiffcultObject difficulty)
    {
        resourceGoodDropConfig = row.GetResourceGoodDropConfig;
        if (row.isBoss)
        {
            moveSpeed += difficulty.enemyBossSpeedMulti;
            return;
        }
        resourceGoodDropConfig.droprobability *= difficulty.expMulti;
        moveSpeed *= difficulty.enemySpeedMulti;
        if (!row.isGroup) Object.LocalScale = new Vector3(difficulty.enemySizeMulti);
    }
}
