/*
 * Keeps the figures over a running round in step with the game: clocks, money, kills, experience,
 * tool slots and the arrows to resources. Show reads the current player and round data, and on the
 * first opening subscribes the refresh methods to their events, so that later changes arrive by
 * themselves. OnFrame polls what has no event subscribed here: the round's clock, autoAddHp and
 * the glide behind the experience bar. Numbers are formatted into stack buffers, and a Pop swells
 * where a figure has changed.
 */
namespace Quellmarsh.Game;

/// <summary>The display over a round. It shows only while the round runs, and makes no garbage while it does.</summary>
public sealed partial class MainPanel : UIPanelBase
{
    private const string HitFlash = "TackDamage";
    private const float GlideRate = 9;

    public readonly List<ArrowToResource> arrowToResources = [];
    public ToolIcon[] weaponIcons = [], otherIcons = [];
    public Button pauseButton = null!;

    private PlayerActor player = null!;
    private Label expText = null!, levelText = null!, timeText = null!, totleTimeText = null!;
    private Label moneyText = null!, killText = null!;
    private Animator tackDamageAnimator = null!;
    private Pop levelPop = null!, moneyPop = null!, killPop = null!;
    private Widget arrowArea = null!;

    // The first is pale and shows the experience as it is; the second glides after it.
    private Image expBar = null!, expGlide = null!;

    // Overdue, so that the first frame sets the clock.
    private float timer = 2;
    /// <summary>
    /// The level for which the glide was last reset. It starts at 0, so a player who enters at
    /// level 0 sets off no pop.
    /// </summary>
    private int shownLevel;

    private static GameManager Game => GameManager.instance;

    public override void Show(bool isFirstOpen, object?[] args)
    {
        base.Show(isFirstOpen, args);
        player = Game.playerActor;
        // Once is enough: a second += would run the same handler twice for one event.
        if (isFirstOpen) Subscribe();
        RefreshHp();
        RefreshToolIcons();
        RefreshMoney();
        OnKillCountRefresh(Game.gameRoundData.killCount);
        RefreshExp();
        uiManager.SelectObj(null, this);
        SetClock(totleTimeText, "/ ", Game.currentGameSceneConfig.levelTime);
        // Slots past the limit are hidden, not emptied: with a limit of 6 and 8 icons, those at
        // index 6 and 7 go.
        foreach (var slot in weaponIcons.Skip(Game.usefulAssets.weaponMaxCount)) slot.Object.SetActive(false);
        foreach (var slot in otherIcons.Skip(Game.usefulAssets.otherMaxCount)) slot.Object.SetActive(false);

        // Another screen may have paused the round while this one was loading.
        RefreshHideByGameState();
    }

    public void Pause() => Game.Pause();

    public void TackDamage()
    {
        if (IsOpen()) tackDamageAnimator.Play(HitFlash, 0);
    }

    public void RefreshHideByGameState() => Object.SetActive(Game.currentGameState == GameState.Gaming);

    public void RefreshToolIcons()
    {
        ShowTools(weaponIcons, Game.toolManager.weaponTools);
        ShowTools(otherIcons, Game.toolManager.otherTools);
    }

    public void RefreshMoney()
    {
        SetNumber(moneyText, Game.gameRoundData.gotMoneyCount);
        moneyPop.Play();
    }

    public void OnKillCountRefresh(int count)
    {
        SetNumber(killText, count);
        killPop.Play();
    }

    public void RefreshExp()
    {
        expBar.FillAmount = player.exp / player.needExp;
        // The slash goes in at the index where the first number ended, and the second number
        // follows it. The format drops an empty fraction, so 12 of 40 reads 12/40.
        Span<char> text = stackalloc char[64];
        player.exp.TryFormat(text, out int length, "0.#");
        text[length++] = '/';
        player.needExp.TryFormat(text[length..], out int more);
        expText.SetText(text[..(length + more)]);

        // Levels count from 0 in the data and from 1 on the screen.
        SetNumber(levelText, player.level + 1);
        // Experience changes far more often than the level. Without this return the glide would
        // fall back to 0 at each gain and never be seen catching up.
        if (shownLevel == player.level) return;
        (shownLevel, expGlide.FillAmount) = (player.level, 0);
        levelPop.Play();
    }

    public void RefreshArrow(List<ResourceGood> resourceGoods)
    {
        while (arrowToResources.Count < resourceGoods.Count) arrowToResources.Add(ArrowToResource.AddTo(arrowArea));
        // The list grows to the longest need so far and does not shrink. Arrows beyond the current
        // goods are switched off and kept for later.
        foreach (var (index, arrow) in arrowToResources.Index())
        {
            if (index < resourceGoods.Count) arrow.Init(resourceGoods[index].Object);
            arrow.Object.SetActive(index < resourceGoods.Count);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if ((timer += Time.Delta) > 1)
        {
            timer = 0;
            SetClock(timeText, "", Game.gameRoundData.gameTime);
        }
        if (player.autoAddHp != lastAutoAddHp) RefreshAutoAddHp();
        // The gap to the pale bar shrinks by the factor exp(-9t), whatever the frame rate: after
        // 0.1 seconds about 41% of it is left. A fixed share per frame would glide faster on a
        // faster machine.
        expGlide.FillAmount = float.Lerp(expBar.FillAmount, expGlide.FillAmount, MathF.Exp(-GlideRate * Time.UnscaledDelta));
    }

    private static void ShowTools(ToolIcon[] slots, List<ToolObjectBase> tools)
    {
        for (int i = 0; i < slots.Length; i++)
            if (i < tools.Count) slots[i].SetToolObject(tools[i], cd: true);
            else slots[i].SetNull();
    }

    private static void SetNumber(Label label, long number)
    {
        // The longest long, its minimum, takes 19 digits and a sign, which is exactly 20
        // characters.
        Span<char> text = stackalloc char[20];
        number.TryFormat(text, out int length);
        label.SetText(text[..length]);
    }

    private static void SetClock(Label label, string prefix, float time)
    {
        // Adding a half before the cast rounds to the nearest second: 89.6 becomes 90 and reads
        // 01:30. Minutes do not roll over into hours, so 3600 reads 60:00.
        var (minutes, seconds) = Math.DivRem((int)(time + 0.5f), 60);
        Span<char> text = stackalloc char[24];
        prefix.CopyTo(text);
        minutes.TryFormat(text[prefix.Length..], out int length, "00");
        length += prefix.Length;
        text[length++] = ':';
        seconds.TryFormat(text[length..], out int more, "00");
        label.SetText(text[..(length + more)]);
    }

    private void Subscribe()
    {
        player.OnHpChange += RefreshHp;
        player.OnToolChangeEvent += RefreshToolIcons;
        player.OnExpChangeEvent += RefreshExp;
        Game.gameRoundData.OnGetMoneyEvent += RefreshMoney;
        Game.gameRoundData.OnKillCountRefresh += OnKillCountRefresh;
        Game.OnGameStateChange += RefreshHideByGameState;
    }
}
