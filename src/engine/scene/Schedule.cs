namespace Quellmarsh.Engine;

/// <summary>Who is called in each phase of a frame.</summary>
internal sealed class Schedule
{
    private readonly Roster<Behaviour> starting = new(Hooks.Start);

    public Roster<Behaviour> FixedStep { get; } = new(Hooks.FixedStep);
    public Roster<Behaviour> Frame { get; } = new(Hooks.Frame);
    public Roster<Behaviour> LateFrame { get; } = new(Hooks.LateFrame);
    // Nothing here depends on the order of the walk: the painter sorts what it paints, and the crowd what it pushes.
    public Roster<Animator> Animators { get; } = new(Hooks.Animate, bySerial: true);
    public Roster<Renderer> Renderers { get; } = new(Hooks.Draw, bySerial: true);
    public Roster<Body> Bodies { get; } = new(Hooks.Move, bySerial: true);

    public void Update(Behaviour behaviour)
    {
        if (behaviour.Hooks == Hooks.None) return;
        starting.Update(behaviour);
        FixedStep.Update(behaviour);
        Frame.Update(behaviour);
        LateFrame.Update(behaviour);
        Animators.Update(behaviour);
        Renderers.Update(behaviour);
        Bodies.Update(behaviour);
    }

    /// <summary>Lets go of those that have left, even from a roster that nobody walks, such as the renderers of a stage that is not drawn.</summary>
    public void Tidy()
    {
        FixedStep.Tidy();
        Frame.Tidy();
        LateFrame.Tidy();
        Animators.Tidy();
        Renderers.Tidy();
        Bodies.Tidy();
    }

    /// <summary>Calls a phase's hooks, after the start hooks of those that have not run yet.</summary>
    public void Call(Roster<Behaviour> phase)
    {
        StartNewcomers();
        phase.CallAll();
    }

    public void StartNewcomers()
    {
        for (; !starting.IsEmpty; starting.DropLeavers())
            foreach (var behaviour in starting.Members)
            {
                if (!behaviour.IsLive || (behaviour.Hooks & Hooks.Start) == 0) continue;
                behaviour.Hooks &= ~Hooks.Start;
                starting.Update(behaviour);
                behaviour.Call(Hooks.Start);
            }
    }
}
