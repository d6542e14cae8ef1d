/*
 * Pins down the order in which component hooks run as objects are loaded, instantiated, switched,
 * destroyed and carried over to another scene, and what an exception in a hook or in measuring
 * does to the frame. Each Probe writes its name and the hook to a log shared by the whole test. A
 * test acts on the stage, runs frames where hooks depend on them, and compares the log through
 * Expect, which also empties it for the next stage of the test.
 */
namespace Pelanware.Tests.Engine.Objects;

public sealed class LifecycleTests : StageTest
{
    readonly List<string> _calls = [];

    [Fact]
    public void A_scene_load_creates_everything_in_tree_order_before_any_start()
    {
        // Loading runs the created and enabled hooks before it returns, while start waits for a
        // frame. The inactive object gets no hook at all until it is activated below, and then
        // both of its first hooks run within SetActive.
        Stage.Load(new SceneObject("Scene", Probed("a", Probed("b")), Probed("off").Inactive(), Probed("c")));
        Expect("a created, b created, c created, a enabled, b enabled, c enabled");
        RunFrames();
        Expect("a start, b start, c start, a update, b update, c update, a late, b late, c late");

        Stage.Scene.Find("off")!.SetActive(true);
        Expect("off created, off enabled");
    }

    [Fact]
    public void A_template_runs_nothing_until_instantiated_and_starts_only_once()
    {
        var built = Probed("a");
        RunFrames();
        Expect("");
        Assert.Null(Stage.Find<Probe>());

        Stage.Instantiate(built);
        Expect("a created, a enabled");
        // Switching off and on before the first frame repeats the disabled and enabled hooks but
        // must not queue a second start.
        built.SetActive(false);
        built.SetActive(true);
        RunFrames();
        Expect("a disabled, a enabled, a start, a update, a late");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_disables_first()
    {
        // The inactive child was never created, so it must not appear among the disabled or
        // destroyed calls either.
        var parent = Stage.Instantiate(Probed("a", Probed("b").Out(out var child), Probed("never").Inactive()));
        RunFrames();
        _calls.Clear();

        // Destroy only marks the object: both probes still get a full update and late update in
        // the next frame, and then all disabling comes before any destroying.
        parent.Destroy();
        Assert.True(child.IsAlive);
        RunFrames();
        Expect("a update, b update, a late, b late, a disabled, b disabled, a destroyed, b destroyed");
        Assert.False(child.IsAlive);
        Assert.Empty(Stage.Scene.Children);
    }

    [Fact]
    public void Only_persistent_objects_outlive_a_scene_load()
    {
        Stage.Load(new SceneObject("First", Probed("kept").Out(out var kept), Probed("lost")));
        kept.MakePersistent();
        _calls.Clear();

        // A scene load tears the old scene down at once, so the log is complete without running a
        // frame.
        Stage.Load(new SceneObject("Second"));
        Expect("lost disabled, lost destroyed");
        Assert.Same(kept, Stage.Find<Probe>()!.Owner);
    }

    [Fact]
    public void An_error_in_a_hook_ends_only_that_call()
    {
        // The probe logs before it throws, so "a update" is still listed. Its own late update and
        // the hooks of b must follow, and the exception is kept as a fault with its stack trace.
        Stage.Instantiate(Probed("a")).Require<Probe>().FailOn = "update";
        Stage.Instantiate(Probed("b"));
        RunFrames();
        Assert.Equal(["a update", "b update", "a late", "b late"], _calls.TakeLast(4));
        Assert.NotNull(Assert.Single(TakeFaults()).Error?.StackTrace);
    }

    [Fact]
    public void An_error_in_measuring_a_widget_does_not_end_the_frame()
    {
        Pictures.Provide("malformed", _ => throw new FormatException());
        InlinePictures.Register("malformed", "malformed");
        var label = new Label { Text = "<sprite malformed>", Rich = true };
        var fitted = Stage.Instantiate(new SceneObject("Text").With(label, new LabelFit { FitWidth = true }));
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(8, 8));
        Stage.RunFrame(surface.Canvas);
        // The first frame measures the label through the fit. With that disabled and the text
        // changed, the second frame meets the bad picture without it, and the two frames together
        // must leave two faults.
        fitted.Require<LabelFit>().Enabled = false;
        label.Text += " again";
        Stage.RunFrame(surface.Canvas);
        Assert.Equal(2, TakeFaults().Count);
    }

    [Theory]
    [InlineData("text", "a string, b string")]
    [InlineData(7, "a int, b int")]
    [InlineData(1.5, "")]
    public void A_call_by_name_reaches_every_component_by_the_argument_type(object argument, string expected)
    {
        // The target is never put on the stage, so no lifecycle hook mixes into the log. The
        // argument picks the overload: 1.5 is a double, which neither Take accepts, so Call
        // returns false and nothing is logged.
        var target = new SceneObject("target").With(new Probe("a", _calls), new Probe("b", _calls));
        Assert.Equal(expected != "", target.Call("Take", argument));
        Expect(expected);
    }

    SceneObject Probed(string name, params SceneObject[] children) =>
        new SceneObject(name, children).With(new Probe(name, _calls));

    /// <summary>
    /// Compares everything logged since the last check, then clears it. An empty string therefore
    /// asserts that nothing ran.
    /// </summary>
    void Expect(string calls)
    {
        Assert.Equal(calls, string.Join(", ", _calls));
        _calls.Clear();
    }

    sealed class Probe(string name, List<string> calls) : Component
    {
        public string? FailOn { get; set; }

        public void Take(string _) => Note("string");

        public void Take(int _) => Note("int");

        protected internal override void OnCreated() => Note("created");

        protected internal override void OnEnabled() => Note("enabled");

        protected internal override void OnStart() => Note("start");

        protected internal override void OnUpdate() => Note("update");

        protected internal override void OnLateUpdate() => Note("late");

        protected internal override void OnDisabled() => Note("disabled");

        protected internal override void OnDestroyed() => Note("destroyed");

        /// <summary>
        /// The entry is added before the throw so that a failing hook still shows in the log. While
        /// FailOn is null no hook matches it.
        /// </summary>
        void Note(string hook)
        {
            calls.Add($"{name} {hook}");
            if (hook == FailOn)
                throw new InvalidOperationException(hook);
        }
    }
}
