/*
 * Pins the order in which the engine calls a component's life-cycle methods and resumes its
 * routines. Small components append a line to the static list sCalls from their overrides; a test
 * builds objects, advances frames with Host.Step and compares the list, order included. Because
 * the list is static, the constructor empties it, and xUnit builds a new instance for each test.
 * Some tests clear it again after a first frame, so that the creation calls drop out of the
 * comparison.
 */
using System.Collections;

namespace Vantor.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    static readonly List<string> sCalls = [];

    sealed class Probe : Component
    {
        public string Label = "?";
        public Probe? Other;

        /// <summary>
        /// Reads Other at the moment of the call, so the log shows whether the two objects were
        /// already linked when OnCreate ran.
        /// </summary>
        protected internal override void OnCreate() => sCalls.Add($"{Label}.create(other={Other?.Label ?? "none"})");
        protected internal override void OnEnable() => sCalls.Add($"{Label}.enable");
        protected internal override void OnStart() => sCalls.Add($"{Label}.start");
        protected internal override void OnUpdate() => sCalls.Add($"{Label}.update");
        protected internal override void OnLateUpdate() => sCalls.Add($"{Label}.late");
        protected internal override void OnDisable() => sCalls.Add($"{Label}.disable");
        protected internal override void OnDestroy() => sCalls.Add($"{Label}.destroy");
        protected internal override void OnQuit() => sCalls.Add($"{Label}.quit");
    }

    /// <summary>
    /// Probe declares no order, so -100 puts this component ahead of it even when it is added
    /// later.
    /// </summary>
    [ExecutionOrder(-100)]
    sealed class Early : Component
    {
        protected internal override void OnUpdate() => sCalls.Add("early.update");
    }

    public LifeCycleTests() => sCalls.Clear();

    [Fact]
    public void A_scene_is_built_whole_before_any_component_hears_of_it()
    {
        SceneCatalog.Register("Assets/_scenes/test/pair.scene", _ =>
        {
            var a = new SceneObject("a").Add<Probe>();
            var b = new SceneObject("b").Add<Probe>();
            a.Label = "a";
            b.Label = "b";
            a.Other = b;
            b.Other = a;
        });

        // Both Adds return before the labels and links are set. "a.create(other=b)" can only be
        // logged if OnCreate is held back until this delegate has returned; a call from inside Add
        // would log "?.create(other=none)".
        Scenes.LoadAsync("pair");
        Host.Step();

        Assert.Equal(["a.create(other=b)", "b.create(other=a)", "a.enable", "b.enable", "a.start", "b.start", "a.update", "b.update", "a.late", "b.late"], sCalls);
    }

    [Fact]
    public void Updates_follow_the_declared_order_then_creation()
    {
        new SceneObject("p").Add<Probe>().Label = "p";
        new SceneObject("e").Add<Early>();
        Host.Step();
        // The first frame also logs create, enable and start; dropping them leaves just the second
        // frame's updates to compare.
        sCalls.Clear();

        Host.Step();

        Assert.Equal(["early.update", "p.update", "p.late"], sCalls);
    }

    [Fact]
    public void A_component_added_during_an_update_starts_on_the_next_frame()
    {
        var spawner = new SceneObject("spawner").Add<Spawner>();
        Host.Step();
        // Added outside a build, it hears of its creation inside the call, before its label is set.
        Assert.Equal(["?.create(other=none)", "?.enable"], sCalls);

        // The Probe joined while the first frame's updates were running, so its start and first
        // update come only with this step. By then its label is set, hence "late" instead of "?".
        Host.Step();
        Assert.Equal(["?.create(other=none)", "?.enable", "late.start", "late.update", "late.late"], sCalls);
        Assert.True(spawner.Spawned);
    }

    sealed class Spawner : Component
    {
        public bool Spawned;

        protected internal override void OnUpdate()
        {
            // Without this guard the second step would spawn another Probe and log a second
            // creation.
            if (Spawned) return;
            Spawned = true;
            new SceneObject("late").Add<Probe>().Label = "late";
        }
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_reaches_children()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent.Transform);
        var probe = child.Add<Probe>();
        probe.Label = "c";
        Host.Step();
        sCalls.Clear();

        // Destroy takes effect at the end of the next step. Until then the child is alive, so its
        // probe still gets one update and late update before disable and destroy.
        SceneObject.Destroy(parent);
        Assert.False(child.IsDestroyed);
        Host.Step();

        Assert.True(child.IsDestroyed && probe.IsDestroyed);
        Assert.Null(SceneObject.Alive(probe));
        Assert.Equal(["c.update", "c.late", "c.disable", "c.destroy"], sCalls);
        Assert.Null(SceneObject.Find("child"));
    }

    [Fact]
    public void An_inactive_object_is_created_when_first_activated()
    {
        var o = new SceneObject("sleeper");
        // Deactivating comes before Add, so Add does not trigger OnCreate. Activation does, and by
        // then the label reads "s".
        o.SetActive(false);
        o.Add<Probe>().Label = "s";
        Host.Step();
        Assert.Empty(sCalls);

        o.SetActive(true);
        Host.Step();
        Assert.Equal(["s.create(other=none)", "s.enable", "s.start", "s.update", "s.late"], sCalls);

        // Disabling is heard inside SetActive itself, so no step is needed before looking at the
        // last entry.
        o.SetActive(false);
        Assert.Equal("s.disable", sCalls[^1]);
    }

    [Fact]
    public void On_quit_every_component_hears_before_anything_is_destroyed()
    {
        new SceneObject("x").Add<Probe>().Label = "x";
        new SceneObject("y").Add<Probe>().Label = "y";
        Host.Step();
        sCalls.Clear();

        // No step follows: Shutdown itself sends quit to both objects, then disables and destroys
        // them one after the other.
        Application.Shutdown();

        Assert.Equal(["x.quit", "y.quit", "x.disable", "x.destroy", "y.disable", "y.destroy"], sCalls);
    }

    [Fact]
    public void An_exception_in_an_update_is_logged_and_the_frame_goes_on()
    {
        ExpectErrors(1);
        new SceneObject("bad").Add<Thrower>();
        // Added after the thrower, so its update is due after the exception; "g.update" in the log
        // shows that the frame carried on.
        new SceneObject("good").Add<Probe>().Label = "g";

        Host.Step();

        Assert.Contains("g.update", sCalls);
        Assert.Contains("boom", Errors[0].Text);
        Assert.Contains(nameof(Thrower), Errors[0].StackTrace);
    }

    sealed class Thrower : Component
    {
        protected internal override void OnUpdate() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_ends_with_its_component()
    {
        var host = new SceneObject("r").Add<Probe>();
        var steps = new List<string>();
        IEnumerator Body()
        {
            steps.Add("first");
            yield return null;
            steps.Add("second");
            yield return Wait.Seconds(0.1f);
            steps.Add("third");
        }

        var routine = host.StartRoutine(Body());
        Assert.Equal(["first"], steps);
        Host.Step();
        Assert.Equal(["first", "second"], steps);
        // Three frames at 60 a second are 0.05 s, short of the 0.1 s wait, so "third" must not
        // have run yet.
        Host.Steps(3);
        Assert.Equal(["first", "second"], steps);
        SceneObject.Destroy(host.SceneObject);
        // Ten more frames would carry the wait well past 0.1 s. "third" stays missing only because
        // destroying the component ended the routine.
        Host.Steps(10);
        Assert.Equal(["first", "second"], steps);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_nested_routine_finishes_before_its_caller_goes_on()
    {
        var host = new SceneObject("r").Add<Probe>();
        var steps = new List<string>();
        IEnumerator Inner()
        {
            steps.Add("inner");
            yield return null;
            steps.Add("inner done");
        }

        IEnumerator Outer()
        {
            yield return Inner();
            steps.Add("outer");
            yield return Wait.EndOfFrame;
            steps.Add("end of frame");
        }

        // One step is enough for the whole chain: Inner resumes from its null wait, Outer goes on
        // in the same frame, and the end-of-frame wait completes before Step returns.
        host.StartRoutine(Outer());
        Host.Step();
        Assert.Equal(["inner", "inner done", "outer", "end of frame"], steps);
    }
}
