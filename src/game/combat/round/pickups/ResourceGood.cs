/*
 * Takes one pickup through its life: Init lays a pooled object down as a given kind, Eat starts
 * the flight, OnFrame moves it or lets it expire, and EatEnd applies the effect.
 * ResourceGoodManager calls Init and Eat, and takes the pickup back through Discard on arrival as
 * well as on expiry. Its EatResource drops the pickup from the register as the flight begins, so a
 * magnet taken meanwhile does not count it again.
 */
using static Quellmarsh.Game.ResourceGoodManager;

namespace Quellmarsh.Game;

/// <summary>A pickup: it lies, flies to the player, and has its effect on arrival.</summary>
public sealed class ResourceGood : Behaviour
{
    private const int FramesBetweenSounds = 5;
    /// <summary>
    /// The numbers of the kinds have gaps, so the sprite is found by a kind's rank in ascending
    /// order: Coin1 is 10 but has index 3.
    /// </summary>
    private static readonly ResourceGoodType[] SpriteOrder = Enum.GetValues<ResourceGoodType>();

    // Shared, so that a heap of crystals makes one sound.
    private static int lastAddExpAudioPlayFrame, lastCoinPlayFrame;

    public ResourceGoodType goodType;

    /// <summary>From the fraction of the flight's time to the fraction of the way that is left.</summary>
    public Curve flyCurve = null!;

    public SphereCollider collider = null!;

    /// <summary>The shortest flight, in seconds.</summary>
    public float eatingTime;

    public AudioObject addExpAudio = new(), addHpAudio = new(), addCoinAudio = new();
    public SpriteRenderer spriteRender = null!;

    /// <summary>A picture for each kind, in the order of the kinds.</summary>
    public Sprite[] resourceGoods = [];

    private float initTime;
    private float resourceAutoDestroyTime;
    private bool isEating;
    private float timer;
    private Vector3 startPosition;
    private float eatingTimeRuntime;

    private static GameManager Game => GameManager.instance;
    private static PlayerActor Player => Game.playerActor;

    public void Init(ResourceGoodType kind)
    {
        goodType = kind;
        if (Array.IndexOf(SpriteOrder, kind) is >= 0 and var index) spriteRender.Sprite = resourceGoods[index];
        (isEating, timer, collider.Enabled, initTime) = (false, 0, true, Time.Now);
        resourceAutoDestroyTime = Game.diffcultObject!.dropItemDestroyTime;

        // Thousands lie about, and one that waits for ever needs no frames.
        Enabled = resourceAutoDestroyTime != 0;
    }

    /// <param name="distance">Squared, to the player; 0 lets it measure.</param>
    public void Eat(float distance)
    {
        // A second call in mid-flight would move the start position and change the duration.
        if (isEating || !Object.ActiveInHierarchy) return;
        (isEating, collider.Enabled, startPosition, Enabled) = (true, false, Position, true);
        if (distance == 0) distance = Vector3.DistanceSquared(Position, Player.Position);
        // With an eatingTime of 0.1, a squared distance of 4 gives 0.4 seconds, and 10 or more
        // gives the cap of 1.
        eatingTimeRuntime = distance < 1 ? eatingTime : MathF.Min(distance * eatingTime, 1);
    }

    public void EatEnd()
    {
        if (!Object.ActiveInHierarchy) return;
        isEating = false;
        Game.resourceGoodManager.Discard(this);
        if (goodType.IsExp()) AddExp(goodType.Experience());
        else if (goodType.IsCoin()) AddCoin(goodType.Coins());
        else HaveSpecialEffect();
    }

    public void AddExp(float amount)
    {
        Player.AddExp(amount);
        PlaySparingly(addExpAudio, ref lastAddExpAudioPlayFrame);
    }

    public void AddCoin(int amount)
    {
        Game.gameRoundData.AddMoney(amount);
        PlaySparingly(addCoinAudio, ref lastCoinPlayFrame);
    }

    /// <summary>
    /// The two frames are static and outlive a round. One left higher than the current frame would
    /// mute its sound until the count passed it.
    /// </summary>
    internal static void ResetProcessState() => lastAddExpAudioPlayFrame = lastCoinPlayFrame = 0;

    protected override void OnFrame()
    {
        // If the player dies, the flight halts. The pickup's age, counted from Init and not from
        // Eat, then decides whether it goes.
        if (isEating && !Player.isDie) Fly();
        else if (resourceAutoDestroyTime != 0 && Time.Now - initTime > resourceAutoDestroyTime)
            Game.resourceGoodManager.Discard(this);
    }

    private void Fly()
    {
        timer += Time.Delta;
        // A curve value of 1 is the start and 0 is the player, whose position is read anew each
        // frame, so the pickup homes in on a moving target.
        Position = Vector3.Lerp(Player.Position, startPosition, flyCurve.At(timer / eatingTimeRuntime));
        // A flight that ends during a pause holds its effect back until a later frame finds the
        // game running.
        if (timer >= eatingTimeRuntime && Game.currentGameState != GameState.Pause) EatEnd();
    }

    private void HaveSpecialEffect()
    {
        switch (goodType)
        {
            case ResourceGoodType.Hp:
                addHpAudio.Play();
                Player.AddHp(1);
                break;
            case ResourceGoodType.Magnet:
                Game.resourceGoodManager.MagnetEatAll();
                break;
            case ResourceGoodType.Chest:
                Game.Interrupt(nameof(ChestPanel));
                break;
            case ResourceGoodType.BadExp:
                Game.usefulAssets.errorAudio.Play();
                Player.exp = 0;
                Player.AddExp(0);
                break;
            case ResourceGoodType.BadHP:
                Game.usefulAssets.errorAudio.Play();
                Player.Hit(new HitMessage { damage = 1 });
                break;
        }
    }

    private void PlaySparingly(AudioObject sound, ref int lastFrame)
    {
        // After a sound in frame 100, frames 101 to 105 are silent and 106 may play again.
        if (Time.Frame <= lastFrame + FramesBetweenSounds) return;
        lastFrame = Time.Frame;
        sound.Play();
    }
}
