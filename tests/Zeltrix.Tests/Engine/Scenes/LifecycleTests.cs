/*
 * Drives the stage frame by frame and checks when scenes, objects and components are created,
 * enabled, updated, disabled and destroyed. Most tests add Probe components, which append their
 * object's name and the step to the shared steps list. The test then calls Step, and AssertSteps
 * compares the whole list and empties it, so each assertion covers just what happened since the
 * last one. Other tests read transforms, or compare the current thread's allocated bytes before
 * and after a call.
 */
namespace Zeltrix.Tests;

public sealed class LifecycleTests : EngineTest
{
    readonly List<string> steps = [];

    [Fact]
    public void A_build_is_wired_in_full_and_then_steps_in_building_order()
    {
        // No callback runs while the build delegate does, which the empty list in its middle
        // proves. "off" is made inactive before the delegate returns, so not even a "created" is
        // noted for it.
        var first = Stage.Build(() =>
        {
            var probe = AddProbe("a");
            AddProbe("b");
            AddProbe("off").Object.Active = false;
            Assert.Empty(steps);
            return probe;
        });
        Step();
        // Steps are grouped by phase and not by object: both probes are created before either is
        // enabled, and both have had their first frame before either updates.
        AssertSteps("a created", "b created", "a enabled", "b enabled", "a first", "b first", "a update", "b update");

        first.Object.Active = false;
        Step();
        // Coming back gives "enabled" and "update" but no second "created" or "first", which come
        // once in a component's life. It also keeps its place ahead of "b".
        first.Object.Active = true;
        Step();
        AssertSteps("a disabled", "b update", "a enabled", "a update", "b update");
    }

    [Fact]
    public void A_copy_held_ahead_waits_unseen_and_comes_in_as_if_built_when_let_in()
    {
        // The layer differs from the default so that the held root can be seen to take it from its
        // parent, even while the parent's Children is still empty.
        var parent = new SceneObject("parent") { Layer = 3 };
        var held = new HeldCopy(() =>
        {
            var root = AddProbe("held", parent).Object;
            AddProbe("held b", root);
            return root;
        });
        // Built after the held copy yet let in before it, so "later update" comes ahead of "held
        // update" below: a held copy's place in the order dates from LetIn.
        var later = AddProbe("later");
        Step();
        AssertSteps("later created", "later enabled", "later first", "later update");
        Assert.Equal(3, held.Root.Layer);
        Assert.Empty(parent.Children);
        Assert.DoesNotContain(Stage.FindAll<Probe>(), probe => probe.Object == held.Root);

        // Switching the parent off and on must not reach the held copy, or it would be enabled
        // before it was created.
        parent.Active = false;
        parent.Active = true;
        Assert.Empty(steps);
        held.LetIn();
        Step();

        Assert.Equal([held.Root], parent.Children);
        AssertSteps(
            "held created", "held b created", "held enabled", "held b enabled",
            "held first", "held b first", "later update", "held update", "held b update");
        later.Object.Destroy();
        // After LetIn the copy no longer belongs to its holder, so Discard leaves it alive even
        // once the next Step has ended the frame.
        held.Discard();
        Step();
        Assert.False(held.Root.IsDestroyed);
    }

    [Fact]
    public void A_held_copy_that_is_never_let_in_goes_without_a_step()
    {
        var held = new HeldCopy(() => AddProbe("held").Object);
        Step();
        // Discarding before LetIn does destroy the root, but with no "destroyed" noted, since its
        // component never had its "created".
        held.Discard();
        Step();

        Assert.True(held.Root.IsDestroyed);
        Assert.Empty(steps);
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_and_ends_everything_the_component_began()
    {
        var signal = new Signal();
        // The probe hangs under a parent because it is the parent that gets destroyed: the end has
        // to reach the components of its children too.
        var probe = AddProbe("a", new SceneObject("parent"));
        probe.Listen(signal, () => steps.Add("signal"));
        probe.InvokeAfter(0.1f, () => steps.Add("invoked"));
        Tween.Call(probe, 0.1f, () => steps.Add("tweened"));
        Step();
        steps.Clear();

        probe.Object.Parent!.Destroy();
        // Destroy takes effect at the end of the frame, so the probe still exists here and gets
        // one more "a update" before "a disabled".
        Assert.True(probe.Exists());
        Step(20);
        // Raised after the probe is gone: the list must show no "signal", and the handler must
        // have left the signal without the probe removing it itself.
        signal.Raise();

        AssertSteps("a update", "a disabled", "a destroyed");
        Assert.Null(probe.OrNull());
        Assert.Equal(0, signal.HandlerCount);
    }

    [Fact]
    public void Taking_down_an_object_with_children_in_play_makes_no_garbage()
    {
        SceneObject Build()
        {
            var parent = new SceneObject("parent");
            parent.Add(new Transparent());
            parent.Add(new Transparent());
            for (var i = 0; i < 3; i++)
                parent.Child("child").Add(new Transparent());
            return parent;
        }

        // A first takedown uses up what is allocated just once, so that the measured one shows the
        // steady cost. The second object is built and stepped before the counter is read, for the
        // same reason.
        Build().DestroyNow();
        var doomed = Build();
        Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // DestroyNow does not wait for the end of the frame, so all of its work falls between the
        // two readings.
        doomed.DestroyNow();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(doomed.IsDestroyed);
    }

    /// <summary>
    /// Overrides nothing, so the measurement holds the engine's own work and no strings such as
    /// Probe makes.
    /// </summary>
    sealed class Transparent : Component;

    [Fact]
    public void An_exception_is_logged_with_its_path_and_the_frame_goes_on()
    {
        // The throwing probe is added first, so "b update" can only appear if the frame carried on
        // past the exception.
        AddProbe("a", new SceneObject("parent")).onUpdate = () => throw new InvalidOperationException();
        AddProbe("b");
        Step();

        Assert.Contains("b update", steps);
        Assert.True(Logged.Exceptions.TryDequeue(out var logged));
        Assert.Contains("parent/a", logged);
    }

    [Fact]
    public void A_forgotten_wire_fails_by_name()
    {
        // The wiring check runs within Build, and its message gives the field, the component's
        // type and the object, enough to find the gap.
        var failure = Assert.Throws<InvalidOperationException>(() => Stage.Build(() => new SceneObject("lamp").Add(new Unwired())));
        Assert.Contains("socket of Unwired on lamp", failure.Message);
    }

    [Fact]
    public void A_held_back_scene_waits_and_then_replaces_all_but_what_outlives_scenes()
    {
        Stage.Register(new Scene("one", () => AddProbe("old")), new Scene("two", () => AddProbe("new")), new Scene("extra", () => { }));
        Stage.Load("one");
        var kept = new SceneObject("kept") { OutlivesScenes = true };
        Step();

        var load = Stage.Load("two")!;
        // While activation is withheld, the load stops at ReadyProgress however many frames pass,
        // and "one" remains the active scene.
        load.AllowActivation = false;
        Step(3);
        Assert.Equal((SceneLoad.ReadyProgress, "one"), (load.Progress, Stage.ActiveScene!.Name));

        steps.Clear();
        load.AllowActivation = true;
        // Asked for while "two" is still waiting. Being additive, it neither removes what "two"
        // brings in nor becomes the active scene.
        Stage.Load("extra", LoadMode.Additive);
        Step();
        // The old scene is wholly destroyed before anything of the new one is created, so the two
        // never run side by side.
        AssertSteps("old disabled", "old destroyed", "new created", "new enabled", "new first", "new update");
        Assert.True(load.IsDone && kept.Exists() && Stage.IsLoaded("extra"));
        Assert.Equal("two", Stage.ActiveScene.Name);
        Assert.Null(Stage.Load("missing"));
    }

    [Fact]
    public void Asking_whether_a_scene_is_loaded_makes_no_garbage()
    {
        Stage.Register(new Scene("menu", () => { }), new Scene("game", () => { }));
        Stage.Load("menu");
        Step();
        var before = GC.GetAllocatedBytesForCurrentThread();

        // The answers go into locals so that the assertion on them, which may allocate, comes
        // after the second reading.
        var (isMenuLoaded, isGameLoaded) = (Stage.IsLoaded("menu"), Stage.IsLoaded("game"));

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((true, false), (isMenuLoaded, isGameLoaded));
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_keep_its_place_when_it_leaves()
    {
        var parent = new SceneObject("parent") { LocalScale = new(2) };
        var child = parent.Child("child", Vector3.UnitX);
        // The parent's scale of 2 stretches the child's offset of 1 along X to 2.
        Assert.Equal(new Vector3(2, 0, 0), child.WorldMatrix.Translation);

        parent.Place(new(10, 0, 0), Maths.Euler(0, 0, 90));
        // A quarter turn about Z takes the child's (2, 0, 0) to (0, 2, 0), and the parent's (10,
        // 0, 0) makes that (10, 2, 0). The distance is compared to four decimals because the
        // rotation is not exact.
        Assert.Equal(0, Vector3.Distance(new(10, 2, 0), child.WorldMatrix.Translation), 4);

        // With no parent, local and world are the same, so keeping the world pose means writing
        // (10, 2, 0) and the 90 degrees into the local values.
        child.SetParent(null, keepWorldPose: true);
        Assert.Equal(0, Vector3.Distance(new(10, 2, 0), child.LocalPosition), 4);
        Assert.Equal(90, child.LocalEuler.Z, 3);
    }

    /// <summary>
    /// Each probe is handed the same list, which is what makes the order across objects visible.
    /// </summary>
    Probe AddProbe(string name, SceneObject? parent = null) => new SceneObject(name, parent).Add(new Probe(steps));

    void AssertSteps(params string[] expected)
    {
        Assert.Equal(expected, steps);
        steps.Clear();
    }

    sealed class Unwired : Component
    {
        /// <summary>
        /// The null! only quiets the compiler. At run time the field is null, which is what the
        /// wiring check must find.
        /// </summary>
        [Wired] public SceneObject socket = null!;
    }

    sealed class Probe(List<string> steps) : Component
    {
        public Action? onUpdate;

        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnUpdate()
        {
            // Noted before onUpdate runs, so the step is on record even when the action throws.
            Note("update");
            onUpdate?.Invoke();
        }

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        void Note(string step) => steps.Add($"{Object.Name} {step}");
    }
}
