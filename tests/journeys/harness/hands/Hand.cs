namespace Quellmarsh.Journeys;

/// <summary>Plays with one device alone.</summary>
internal abstract class Hand(SteppedGame game)
{
    protected SteppedGame Game { get; } = game;

    public void Choose(string key) => Choose(Game.Sight.FindControl(MutilangManager.GetMuti(key)));

    public abstract void Choose(Control control);

    /// <summary>Picks the camp's first role, which shows at this pixel.</summary>
    public abstract void PickRole(Vector2 pixel);

    /// <summary>Holds the way to walk until it is told another. Each axis is -1, 0 or 1, with y upward.</summary>
    public abstract void Steer(Vector2 way);

    public abstract void Pause();
}
