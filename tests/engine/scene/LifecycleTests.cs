/*
 * Follows scene objects through creation, activity, scene loads and destruction, together with the
 * sequences, tweens and animators that depend on them. Probe turns hooks into words, which mostly
 * end up in the shared calls list, so a test can compare their order as text. Time passes only
 * when the driver runs frames, so what is asserted before the next Frames or Seconds call has
 * happened at once.
 */
namespace Quellmarsh.Engine.Tests;

public class LifecycleTests
{
    private readonly Driver driver = Bare.Stage();
    private readonly List<string> calls = [];

    private Stage Stage => driver.Stage;

    [Fact]
    public void Hooks_follow_activity_in_the_hierarchy_and_destruction_waits_for_the_end_of_the_frame()
    {
        // Under an inactive parent not even the create hook runs; it waits for the first
        // activation.
        var parent = Stage.Create("parent", active: false);
        var probe = parent.AddChild("child").Add(new Probe(calls.Add));
        driver.Frames();
        Assert.Empty(calls);

        parent.SetActive(true);
        driver.Frames(2);
        parent.SetActive(false);
        driver.Frames();
        parent.SetActive(true);
        // Destroy takes effect at the end of the frame: the probe still exists, and gets enable
        // and one more frame before disable and destroy. Start is not repeated on the second
        // activation.
        parent.Destroy();
        Assert.True(probe.Exists());
        driver.Frames(2);

        Assert.False(probe.Exists());
        Assert.Equal("create enable start frame frame disable enable frame disable destroy", string.Join(' ', calls));
    }

    [Fact]
    public void A_walk_into_a_list_finds_what_the_search_finds_and_in_its_order_without_garbage()
    {
        var first = Stage.Create("first");
        first.Add(new Probe(calls.Add));
        var hidden = first.AddChild("hidden", active: false);
        hidden.Add(new Probe(calls.Add));
        hidden.AddChild("below").Add(new Probe(calls.Add));
        first.AddChild("shown").Add(new Probe(calls.Add));
        Stage.Create("second", active: false).Add(new Probe(calls.Add));
        var found = new List<Probe>();

        // These rounds also let the list grow to its full size, so that the measured call below
        // has no reason to allocate.
        foreach (bool includeInactive in new[] { false, true })
        {
            Stage.FindAll(found, includeInactive);
            Assert.Equal(Stage.FindAll<Probe>(includeInactive), found);
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        Stage.FindAll(found, includeInactive: true);
        // The five include the ones under the hidden child and the inactive second root.
        Assert.Equal((5, 0), (found.Count, GC.GetAllocatedBytesForCurrentThread() - before));
    }

    [Fact]
    public void A_scene_is_fully_built_before_its_first_hook_and_a_reload_leaves_nothing_behind()
    {
        Stage.LoadScene(stage =>
        {
            // Notes the number of roots at each hook: "create:2" means that the second root
            // existed before the first hook ran.
            stage.Create("first").Add(new Probe(hook => calls.Add($"{hook}:{stage.Roots.Count}")));
            stage.Create("second");
        });
        driver.Frames();
        Assert.Equal("create:2", calls[0]);

        var stray = Stage.Create("stray");
        // Still on its way when the scene is reloaded; delivering it afterwards would fail the
        // test.
        Stage.LoadLater<Sprite>("ui/white", _ => Assert.Fail("A load of the old scene was delivered."));
        Stage.ReloadScene();
        driver.Frames();
        Assert.Equal(["first", "second"], Stage.Roots.Select(root => root.Name));
        Assert.False(stray.Exists());
    }

    [Fact]
    public void What_has_been_destroyed_is_let_go_even_when_no_frame_is_drawn()
    {
        // Headless, or with the window minimised, nobody walks the renderers.
        var gone = new List<WeakReference>();
        for (int frame = 0; frame < 100; frame++)
        {
            var sceneObject = Stage.Create("sprite");
            sceneObject.Add(new SpriteRenderer());
            // Weak references do not keep the objects alive, so whatever survives the collection
            // is held by the stage.
            gone.Add(new WeakReference(sceneObject));
            driver.Frames();
            sceneObject.Destroy();
        }
        driver.Frames();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // A few latecomers are tolerated, but holding on to all hundred would fail.
        Assert.InRange(gone.Count(reference => reference.IsAlive), 0, 20);
    }

    [Fact]
    public void An_exception_ends_that_call_alone()
    {
        // Lets the driver collect exceptions in its list and carry on.
        driver.StopOnException = false;
        var faulty = Stage.Create("faulty").Add(new Probe(hook => _ = hook == "frame" ? throw new InvalidOperationException() : 0));
        Stage.Create("sound").Add(new Probe(calls.Add));
        faulty.After(null, _ => throw new InvalidOperationException(), this);
        Stage.Tweens.Start(faulty.Object, 1, _ => throw new InvalidOperationException());
        driver.Frames(2);

        // The frame hook throws in both frames, the delayed call and the tween once each: 2 + 1 +
        // 1 = 4. The tween is meant to last a second but does not run again after throwing.
        Assert.Equal(4, driver.Exceptions.Count);
        Assert.Equal(2, calls.Count(hook => hook == "frame"));
    }

    [Fact]
    public void Sequences_keep_their_clock_and_end_with_their_object_and_a_stale_handle_stops_nothing()
    {
        var owner = Stage.Create("owner").Add(new Probe(_ => { }));
        // Game time stands still while real time goes on, so only the real wait can end in the
        // next second.
        Stage.Time.Scale = 0;
        var real = owner.Run(Steps("real", Wait.RealSeconds(0.5f)));
        owner.Run(Steps("game", Wait.Seconds(0.5f)));
        // Run carries a sequence up to its first wait at once, without a frame.
        Assert.Equal(["real began", "game began"], calls);
        driver.Seconds(1);
        Assert.Equal(["real ended"], calls[2..]);

        var next = owner.Run(Steps("next", Wait.RealSeconds(0.5f)));
        // This handle's sequence has already ended; stopping it must not hit the one started
        // later.
        real.Stop();
        Assert.True(next.IsRunning);

        // Switching the object off ends its sequences for good. Neither "game" nor "next" may
        // resume, although both clocks run again.
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        Stage.Time.Scale = 1;
        driver.Seconds(1);
        Assert.Equal(["real ended", "next began"], calls[2..]);
    }

    [Fact]
    public void A_tween_eases_out_after_its_delay_and_ends_silently_with_its_target()
    {
        var (kept, doomed) = (Stage.Create("kept"), Stage.Create("doomed"));
        foreach (var target in new[] { kept, doomed })
            target.TweenLocalPosition(Space.Right, 1).Delayed(0.5f).Then(() => calls.Add(target.Name));
        driver.Seconds(1);
        // After the delay half of the tween's second has passed, and easing out gives 1 - (1 -
        // 0.5)² = 0.75.
        Assert.Equal(0.75f, kept.Position.X, 0.001f);

        doomed.Destroy();
        driver.Seconds(1);
        Assert.Equal(Space.Right, kept.Position);
        // The doomed target is destroyed halfway, so its Then callback is never called.
        Assert.Equal(["kept"], calls);
    }

    [Fact]
    public void An_animator_moves_on_to_the_next_state_freezes_when_off_and_rewinds_with_its_object()
    {
        float shown = -1;
        var animator = Stage.Create("actor", active: false).Add<Animator>();
        animator.Clips["Enter"] = new AnimationClip { Seconds = 0.5f, Next = "Idle", Pose = time => shown = time };
        animator.Clips["Idle"] = new AnimationClip { Loops = true, Pose = time => shown = 10 + time };
        animator.StartState = "Enter";
        animator.Object.SetActive(true);
        // Enter takes 0.5 of the 1.8 seconds. Idle gets the other 1.3, which its loop brings round
        // to 0.3, shown as 10.3.
        driver.Seconds(1.8f);
        // Playing the state that is already running must not restart it, and the half second while
        // disabled must not count.
        animator.Play("Idle");
        animator.Enabled = false;
        driver.Seconds(0.5f);
        animator.Enabled = true;
        Assert.Equal(10.3f, shown, 0.05f);

        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        // No frame has run since the reactivation, so the start state's first pose must have been
        // applied at once.
        Assert.Equal(("Enter", 0), (animator.State, shown));
    }

    private IEnumerator<Wait?> Steps(string name, Wait wait)
    {
        calls.Add($"{name} began");
        yield return wait;
        calls.Add($"{name} ended");
    }

    /// <summary>
    /// Reports hooks to a delegate instead of a fixed list, so a test can also add details or throw
    /// from inside a hook.
    /// </summary>
    private sealed class Probe(Action<string> note) : Behaviour
    {
        protected override void OnCreate() => note("create");
        protected override void OnEnable() => note("enable");
        protected override void OnStart() => note("start");
        protected override void OnFrame() => note("frame");
        protected override void OnDisable() => note("disable");
        protected override void OnDestroy() => note("destroy");
    }
}
