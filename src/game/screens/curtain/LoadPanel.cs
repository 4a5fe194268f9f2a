namespace Quellmarsh.Game;

/// <summary>The curtain that hides the start of a round and a restart. It is closed until it is told to move.</summary>
public sealed partial class LoadPanel : UIPanelBase
{
    private const string ComingIn = "LoadingFade";
    private const string GoingAway = "LoadingUnFade";

    private Animator mask = null!;
    private Canvas layer = null!;
    private Sequence running;

    /// <summary>Closes the curtain. Nothing behind it can be worked from now on.</summary>
    public void Fade(float time, VoidNullFunction? callback) => Move(ComingIn, time, callback);

    /// <summary>Opens the curtain, and then does away with it.</summary>
    public void UnFade(float time, VoidNullFunction? callback) => Move(GoingAway, time, callback + Close);

    public override void Close() => RealClose(true);

    private void Move(string state, float time, VoidNullFunction? done)
    {
        running.Stop();
        layer.Modal = state == ComingIn;
        mask.Speed = 1 / time;
        mask.Play(state, 0);
        running = After(Wait.RealSeconds(time), static call => call(), () => done?.Invoke());
    }
}
