namespace Quellmarsh.Game;

/// <summary>Describes a timer, and is its key in the <see cref="TimerManager"/>.</summary>
public sealed class TimerHandler
{
    public const int Endless = -1;

    public float delayTime;
    public VoidNullFunction? callBack;
    public bool isLoop;
    public float loopInterval;

    /// <summary>How often a looping timer fires in all, or <see cref="Endless"/>.</summary>
    public int loopTimes;

    public bool unscaledTime;

    public TimerHandler()
    {
    }

    public TimerHandler(float delayTime, VoidNullFunction? callBack, bool unscaledTime) =>
        (this.delayTime, this.callBack, this.unscaledTime) = (delayTime, callBack, unscaledTime);

    public TimerHandler(
        float delayTime, VoidNullFunction? callBack, bool isLoop, float loopInterval, int loopTimes, bool unscaledTime)
        : this(delayTime, callBack, unscaledTime)
    {
        (this.isLoop, this.loopInterval, this.loopTimes) = (isLoop, loopInterval, loopTimes);
        if (loopTimes == 0) Log.Error("循环次数为0？？？考虑是不是填错了");
    }

    public override string ToString() => nameof(TimerHandler);
}
