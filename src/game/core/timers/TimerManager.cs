/*
 * Counts timers down once a frame and invokes their callbacks. Init empties the table and hooks
 * StepAll to the game's OnUpdate, so a timer started before Init is lost. StartTimer pairs a
 * handler with a fresh TimerHandlerInfo that holds the running state; the other methods find that
 * state by its handler and read it or set flags, which StepAll obeys. A finished timer stays in
 * the table and can still be queried until it is cleared.
 */
namespace Quellmarsh.Game;

/// <summary>Timers that run in every state of the game, until the scene ends.</summary>
public static class TimerManager
{
    /// <summary>
    /// TimerHandler defines no equality of its own, so two handlers with the same values are two
    /// separate timers.
    /// </summary>
    private static readonly OrderedDictionary<TimerHandler, TimerHandlerInfo> timerDict = [];

    public static void Init()
    {
        timerDict.Clear();
        GameManager.instance.OnUpdate += StepAll;
    }

    /// <summary>Starts a timer from its full delay, whatever state it was in.</summary>
    public static void StartTimer(TimerHandler handler) => timerDict[handler] = new TimerHandlerInfo(handler);

    /// <summary>Pauses a timer.</summary>
    public static void StopTimer(TimerHandler handler) => timerDict.GetValueOrDefault(handler)?.isPaused = true;

    public static void ResumeTimer(TimerHandler handler)
    {
        if (Started(handler, "无法 继续运行 计时器！") is not { } timer) return;
        if (!timer.isPaused) Log.Error($"{handler} 没被暂停，无法 继续运行 计时器！");
        timer.isPaused = false;
    }

    /// <summary>Ends a timer. It is forgotten at the next pass.</summary>
    public static void ClearTimer(TimerHandler? handler)
    {
        if (handler is not null) timerDict.GetValueOrDefault(handler)?.isDie = true;
    }

    /// <summary>
    /// True for paused and finished timers too, and for a cleared one until the next pass removes
    /// it.
    /// </summary>
    public static bool TimerExists(TimerHandler handler) => timerDict.ContainsKey(handler);

    public static float GetRemainingTime(TimerHandler handler) => Started(handler, "无法获取剩余时间！")?.remainingTime ?? 0;

    public static bool TimerIsPaused(TimerHandler handler) => Started(handler, "无法查看计时器的 暂停状态！")?.isPaused ?? false;

    public static bool TimerIsFinished(TimerHandler handler) => Started(handler, "无法查看计时器 是否 完成执行！")?.isFinished ?? false;

    /// <summary>
    /// Counts the firings still to come, and stays at -1 for an endless timer.
    /// </summary>
    public static int GetRemainingLoopTimes(TimerHandler handler)
    {
        if (handler.isLoop) return Started(handler, "无法 查看 计时器的 剩余循环次数！！")?.remainingLoopTimes ?? 0;
        Log.Error($"{handler} 不是循环计时器！");
        return 0;
    }

    internal static void ResetProcessState() => timerDict.Clear();

    /// <summary>
    /// Logs an error and returns null for a handler not in the table; callers turn that into 0,
    /// false or an early return.
    /// </summary>
    private static TimerHandlerInfo? Started(TimerHandler handler, string complaint)
    {
        if (!timerDict.TryGetValue(handler, out var timer)) Log.Error($"{handler} 还没启动，{complaint}");
        return timer;
    }

    // By index, because a callback may start timers. Those wait for the next pass.
    private static void StepAll()
    {
        // Runs backwards, so that a removal does not shift the entries still to be checked.
        // ClearTimer only sets a flag, which lets callbacks end timers without disturbing the loop
        // below.
        for (int i = timerDict.Count - 1; i >= 0; i--)
            if (timerDict.GetAt(i).Value.isDie) timerDict.RemoveAt(i);
        for (int i = 0, count = timerDict.Count; i < count; i++) timerDict.GetAt(i).Value.Step(App.Time);
    }

    private sealed class TimerHandlerInfo(TimerHandler timerHandler)
    {
        public float remainingTime = timerHandler.delayTime;
        public int remainingLoopTimes = timerHandler.loopTimes;
        public bool isPaused;
        public bool isFinished;
        public bool isDie;

        public void Step(FrameTime time)
        {
            if (isPaused || isFinished || isDie) return;
            // Time past zero is dropped, not carried into the next interval, and a timer fires at
            // most once a frame.
            remainingTime = MathF.Max(remainingTime - (timerHandler.unscaledTime ? time.UnscaledDelta : time.Delta), 0);
            if (remainingTime > 0) return;
            try
            {
                timerHandler.callBack?.Invoke();
            }
            finally
            {
                // Stands in the finally block so that a firing counts even if its callback throws.
                // With loopTimes 3 the counter goes 3, 2, 1, and the third firing finds 1 and
                // finishes the timer.
                isFinished = !timerHandler.isLoop || (remainingLoopTimes != TimerHandler.Endless && remainingLoopTimes-- == 1);
                if (!isFinished) remainingTime = timerHandler.loopInterval;
            }
        }
    }
}
