/*
 * Checks the order in which objects are created, enabled, started, updated and destroyed, and how
 * scenes and apps are kept apart. Witness components write "name:callback" into the list _heard,
 * which they share with the test. AssertHeard compares that list as one line of text and empties
 * it, so a later check covers only what came since.
 */
namespace Solvane.Engine.Tests;

public sealed class LifecycleTests : Sandbox
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_scene_is_whole_before_its_callbacks_run_in_the_order_of_building()
    {
        SceneObject? foundAtCreation = null;
        // The lookup runs in the first object's creation, before the last one has had its own
        // callback, and must find it already.
        var first = new Witness("a", _heard) { Created = () => foundAtCreation = App.Scenes.FindByTag("Last") };
        App.Scenes.LoadNow(new SceneDefinition("Test", scene => scene.AddRange(
            new SceneObject("Parent", first).WithChildren(Witnessed("b")),
            new SceneObject("Last", new Witness("c", _heard)) { Tag = "Last" })));
        Step();

        Assert.NotNull(foundAtCreation);
        // Creation and enabling go together object by object; starts wait until that is done for
        // the whole scene, and updates until the starts are done.
        AssertHeard("a:create a:enable b:create b:enable c:create c:enable a:start b:start c:start a:update b:update c:update");
    }

    [Fact]
    public void A_child_taken_out_of_a_destroyed_parent_goes_with_it_all_the_same()
    {
        var child = new SceneObject("Child");
        Add(new SceneObject("Parent").WithChildren(child)).Destroy();

        // The child leaves between the call to Destroy and the end of the frame. It was condemned
        // with its parent, so adding it to the scene again does not save it.
        child.Transform.SetParent(null);
        App.Scenes.Add(child);
        Step();

        Assert.False(child.Exists());
        Assert.Empty(App.Scenes.Active.Roots);
    }

    [Fact]
    public void Switching_off_and_on_keeps_the_order_and_repeats_neither_creation_nor_start()
    {
        var first = Add(Witnessed("a"));
        Add(Witnessed("b"));
        Step();
        _heard.Clear();

        first.IsActive = false;
        Step();
        first.IsActive = true;
        Step();

        // The first object comes back ahead of the second, in its old place, and is enabled
        // without a second create or start.
        AssertHeard("a:disable b:update a:enable a:update b:update");
    }

    [Fact]
    public void An_inactive_or_held_object_waits()
    {
        var inactive = Add(new SceneObject("Inactive", new Witness("a", _heard)) { IsActive = false });
        var held = Add(new SceneObject("Held") { HoldsStart = true }.WithChildren(Witnessed("b")));
        Step(2);
        // The held object's child is created and enabled but neither started nor updated; the
        // inactive object gets no callback.
        AssertHeard("b:create b:enable");

        (inactive.IsActive, held.HoldsStart) = (true, false);
        Step();
        // Once both are let go, a comes before b again in the order of building, though b was
        // created earlier.
        AssertHeard("a:create a:enable a:start b:start a:update b:update");
    }

    [Fact]
    public void What_is_destroyed_gets_no_more_frames_but_is_found_until_the_frame_ends()
    {
        var victim = Witnessed("b");
        Add(new SceneObject("Killer", new Witness("a", _heard) { Updated = DestroyVictim }));
        Add(victim).Tag = "Victim";
        Step();

        // There is no b:update: the killer runs first, and its victim loses its turn in that same
        // frame. Disable and destroy come after the update.
        AssertHeard("a:create a:enable b:create b:enable a:start b:start a:update b:disable b:destroy");
        Assert.False(victim.Exists());
        Assert.Null(App.Scenes.FindByTag("Victim"));

        void DestroyVictim()
        {
            victim.Destroy();
            // Looked up from within the killer's update, when the victim is already marked but
            // still there.
            Assert.True(App.Scenes.FindByTag("Victim").Exists());
        }
    }

    [Fact]
    public void A_failing_callback_is_logged_with_its_object_and_the_frame_goes_on()
    {
        Peer.ExpectError("broken");
        // The faulty witness writes to a list of its own, and it is built first so that its
        // failure comes before the other's update.
        Add(new SceneObject("Faulty", new Witness("a", []) { Updated = () => throw new InvalidOperationException("broken") }));
        Add(Witnessed("b"));
        Step();

        Assert.Contains("b:update", _heard);
        Assert.Equal("Faulty", Assert.Single(Peer.Logged).Source);
    }

    [Fact]
    public void Loading_replaces_everything_but_what_is_kept_unless_it_is_additive()
    {
        App.Scenes.Register(
            new SceneDefinition("One", scene => scene.Add(new SceneObject("one"))),
            new SceneDefinition("Two", scene => scene.Add(new SceneObject("two"))) { Preparations = [() => { }] });
        Add(new SceneObject("old"));
        App.Scenes.KeepAcrossScenes(Add(new SceneObject("kept")));

        // The number is the scene's place in the order of registering, so this loads "One" and
        // removes "old".
        App.Scenes.Load(0);
        var loading = App.Scenes.LoadInBackground("Two", additive: true);
        // Loading in the background has made no progress before a frame is stepped.
        Assert.Equal(0, loading.Progress);
        StepUntil(() => loading.IsDone);

        // The additive scene leaves "one" in place, and the kept object is listed after the
        // objects of both scenes.
        Assert.Equal(["one", "two", "kept"], App.Scenes.AllObjects().Select(found => found.Name));
        Assert.Equal(3, App.Scenes.ObjectCount);
    }

    [Fact]
    public void Two_apps_share_nothing()
    {
        var score = new AppLocal<int>();
        var other = Start("other");
        score.Value = 7;
        Add(Witnessed("a"));
        App.Step(1);

        // The same expression gives 0 when it is read within the other app, because the value set
        // above belongs to this one.
        Assert.Equal(0, other.Read(() => score.Value));
        Assert.Null(other.App.Scenes.Find<Witness>());
        Assert.Equal(0, other.App.Time.Now);
        Assert.Equal(7, score.Value);
    }

    private SceneObject Witnessed(string name) => new(name, new Witness(name, _heard));

    private void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _heard));
        _heard.Clear();
    }

    private sealed class Witness(string name, List<string> heard) : Component
    {
        public Action? Created { get; init; }
        public Action? Updated { get; init; }

        protected override void OnCreate() => Hear("create", Created);
        protected override void OnEnable() => Hear("enable");
        protected override void OnStart() => Hear("start");
        protected override void OnUpdate() => Hear("update", Updated);
        protected override void OnDisable() => Hear("disable");
        protected override void OnDestroy() => Hear("destroy");

        /// <summary>
        /// The entry is written before the action runs, so a callback that throws or destroys
        /// something is still on record.
        /// </summary>
        private void Hear(string callback, Action? then = null)
        {
            heard.Add($"{name}:{callback}");
            then?.Invoke();
        }
    }
}
