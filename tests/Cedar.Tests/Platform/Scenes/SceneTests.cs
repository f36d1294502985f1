/*
 * Pins down the rules of scenes: the order of calls within a frame, when objects wake and die, how
 * messages travel, and how loads succeed or fail. Most tests let Recorders share one log, run
 * frames, and compare the drained text with the expected order. Loads go either through LoadNow,
 * which finishes before it returns, or through Begin, which needs frames and AllowActivation.
 * Static state such as Scene and Faults is used inside Isolated.Run.
 */
namespace Cedar.Tests.Platform.Scenes;

public class SceneTests
{
    [Fact]
    public void AFrameRunsInItsOrderAndComponentsInTheOrderTheyWereMade() => Isolated.Run(static () =>
    {
        List<string> log = [];
        // Here a is made first but added last, and to the child. The expected log has a before b,
        // so the order comes from construction and not from the place in the tree.
        Recorder a = new("a", log), b = new("b", log);
        SceneLoader.LoadNow("test", draft =>
        {
            var root = draft.Add(new SceneObject("root"));
            root.Add(b);
            root.AddChild("child").Add(a);
        });

        IEnumerator<Wait> Routine()
        {
            yield return Wait.Frame;
            a.Note("routine");
            // The routine goes on after the GUI calls of the same frame, so destroying b here
            // still puts its disable and destroy into this frame's log.
            yield return Wait.EndOfFrame;
            a.Note("end");
            b.Destroy();
        }

        a.CallAfter(nameof(Recorder.Ping), 0);
        a.StartRoutine(Routine());
        FrameLoop.Run(0.025f);

        Assert.Equal(
            "a.create a.enable b.create b.enable a.start b.start a.step b.step a.frame b.frame a.ping a.routine " +
            "a.late b.late a.gui b.gui a.end b.disable b.destroy",
            Recorder.Drain(log));
    });

    [Fact]
    public void InactiveObjectsWaitAndACopyStartsBeforeItsFirstFrame() => Isolated.Run(static () =>
    {
        List<string> log = [];
        var sleeper = new SceneObject("sleeper") { Active = false };
        sleeper.Add(new Recorder("sleeper", log));
        var template = new Template(() => new SceneObject("copy").Add(new Recorder("copy", log)).Owner);
        Scene.Add(sleeper);
        Headless.Frames(2);
        Assert.Empty(log);

        // Spawning creates and enables the copy at once, but its start waits for the next frame.
        template.Spawn();
        Assert.Equal("copy.create copy.enable", Recorder.Drain(log));

        sleeper.Active = true;
        Headless.Frames();
        // Starts follow the order of waking, so the copy comes first. Frames follow the order of
        // making, and the sleeper's recorder was made before the copy's.
        Assert.Equal("copy.start sleeper.start sleeper.frame copy.frame", Recorder.Drain(log, "start", "frame"));
    });

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTagsDoNot() => Isolated.Run(static () =>
    {
        var parent = Scene.Add(new SceneObject("parent") { Tag = "live" });
        var child = parent.AddChild(new SceneObject("child") { Tag = "live" });
        parent.AddChild(new SceneObject("hidden") { Tag = "live", Active = false });
        // The hidden object has the tag too but is inactive, so it is not found.
        Assert.Equal([parent, child], Scene.FindAllTagged("live"));

        child.Tag = "dead";
        parent.Destroy();
        // The changed tag counts at once, while the destroyed parent can still be found until the
        // frame ends.
        Assert.Equal([parent], Scene.FindAllTagged("live"));
        Assert.True(child.Exists());

        Headless.Frames();
        Assert.False(child.Exists() || child.Transform.Exists());
        Assert.Null(Scene.FindTagged("dead"));
        Assert.Empty(Scene.Roots);
    });

    [Fact]
    public void MessagesGoByNameAndKindOfArgumentToActiveObjects() => Isolated.Run(static () =>
    {
        List<string> log = [];
        SceneObject top = Scene.Add(new SceneObject("top")), middle = top.AddChild("middle");
        top.Add(new Recorder("top", log));
        middle.Add(new Recorder("middle", log));
        middle.AddChild("bottom").Add(new Recorder("bottom", log));
        middle.AddChild("off").Add(new Recorder("off", log)).Owner.Active = false;

        middle.SendUpwards("Hurt", true);
        middle.SendDownwards("Hurt", 2.5f);
        // Hurt takes a float or a bool. Text fits neither, so nothing is called and Send returns
        // false.
        Assert.False(middle.Send("Hurt", "text"));
        // Upwards starts with the object itself and then goes to its parents; downwards starts
        // with it and goes to its children, passing over the inactive one.
        Assert.Equal("middle.hurt True top.hurt True middle.hurt 2.5 bottom.hurt 2.5", Recorder.Drain(log, "hurt"));
    });

    [Fact]
    public void AnExceptionIsAFaultAndTheFrameGoesOn() => Isolated.Run(static () =>
    {
        List<string> log = [];
        Log.Sink = _ => { };
        var host = Scene.Add(new SceneObject("host"));
        host.Add(new Recorder("a", log) { EachFrame = () => throw new InvalidOperationException("broken") });
        // Added after the recorder that throws, so its "frame" note shows that the loop went on
        // past the exception.
        host.Add(new Recorder("b", log));
        Headless.Frames();

        Assert.Contains("b.frame", log);
        Assert.Contains("broken", Assert.Single(Faults.Take()));
    });

    [Fact]
    public void ALoadIsHeldRefusesAnotherAndSparesKeptObjects() => Isolated.Run(static () =>
    {
        List<string> log = [];
        var kept = Scene.Add(new SceneObject("kept"));
        Scene.KeepAcrossLoads(kept);
        Scene.Add(new SceneObject("old")).Add(new Recorder("old", log));
        // Drops the notes from adding the old object, so that the later check sees only what the
        // load causes.
        log.Clear();
        // Both start out equal, so the last assertion holds only if the build really ran on
        // another thread.
        int mainThread = Environment.CurrentManagedThreadId, buildThread = mainThread;
        SceneLoader.Register("next", draft =>
        {
            buildThread = Environment.CurrentManagedThreadId;
            draft.Add(new SceneObject("new")).Add(new Recorder("new", log));
        });

        var load = SceneLoader.Begin("next")!;
        // AllowActivation has not been set, so however many frames pass the load stays at Built
        // and the current scene remains.
        Headless.Frames(3);
        Assert.Null(SceneLoader.Begin("next"));
        Assert.Equal((SceneLoad.Built, ""), (load.Progress, Scene.Name));

        load.AllowActivation = true;
        Headless.Frames();
        // The old scene is torn down before the components of the new one are created, though the
        // new objects were built earlier.
        Assert.Equal("old.destroy new.create", Recorder.Drain(log, "destroy", "create"));
        Assert.True(load.IsDone && kept.Exists());
        Assert.NotEqual(mainThread, buildThread);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABuildThatFailsIsToldAtOnceKeepsTheSceneAndFreesTheLoader(bool registered) => Isolated.Run(
        static (bool registered) =>
        {
            Log.Sink = _ => { };
            var old = Scene.Add(new SceneObject("old"));
            if (registered)
                BrokenScene.Plant("next", static draft => draft.Add(new SceneObject("new")));
            // An unknown name still gives a load, which then fails by itself. Null is what Begin
            // returns while another load is pending.
            var load = SceneLoader.Begin("next")!;
            var told = 0;
            load.Failed += () => told++;
            Headless.Frames(3);

            // A failed load is done without being built, and the old scene must survive it.
            Assert.Equal((1, true, false, true), (told, old.Exists(), load.IsBuilt, load.IsDone));
            if (registered)
            {
                BrokenScene.AssertReported("next");
            }
            else
            {
                Assert.Contains("No scene is called \"next\"", Assert.Single(Faults.Take()));
                SceneLoader.Register("next", static draft => draft.Add(new SceneObject("new")));
            }

            // This would give null if the failed load still held the loader. The planted scene
            // throws only once, so the second try succeeds.
            SceneLoader.Begin("next")!.AllowActivation = true;
            Headless.Frames();
            Assert.Equal(("next", false), (Scene.Name, old.Exists()));
            Assert.Equal(1, told);
        }, registered);

    [Fact]
    public void NothingOutlivesItsSceneOrItsParent() => Isolated.Run(static () =>
    {
        SceneObject gone = Scene.Add(new SceneObject("gone")), orphan = Scene.Add(new SceneObject("orphan"));
        gone.Destroy();
        Headless.Frames();
        // The parent is already destroyed, so adopting the orphan must doom it as well.
        gone.AddChild(orphan);
        Headless.Frames();
        Assert.False(orphan.Exists());

        // The barrel adds a new object while it is being destroyed by the load. That object must
        // not slip into the next scene.
        Scene.Add(new SceneObject("barrel")).Add(new LeavesDebris());
        SceneLoader.LoadNow("next", _ => { });
        Assert.Empty(Scene.Roots);
    });

    [Fact]
    public void SpaceIsLeftHandedAndANewParentCanKeepTheWorldPlacement()
    {
        var parent = new SceneObject("parent") { Transform = { LocalScale = new Vector3(2) } };
        parent.Transform.Place(new Vector3(10, 0, 0), Quaternion.FromEuler(0, 90, 0));
        var child = parent.AddChild("child", Vector3.UnitZ);
        // The child's local (0, 0, 1) is doubled by the scale, turned to +X by the yaw of 90 and
        // moved by 10, which gives (12, 0, 0).
        Assert.True(Vector3.Distance(new Vector3(12, 0, 0), child.Transform.Position) < 1e-4f);

        child.Transform.Rotation = Quaternion.FromEuler(30, -120, 45);
        // Without the parent's scale, turn and offset, the local values have to be worked out anew
        // for the world placement to stay the same.
        child.SetParent(null, keepWorldPlacement: true);
        Assert.True(Vector3.Distance(new Vector3(12, 0, 0), child.Transform.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(30, -120, 45), child.Transform.Rotation.ToEuler()) < 1e-2f);
        // A positive pitch, here 30 degrees, looks down.
        Assert.True(child.Transform.Forward.Y < 0);
    }

    private sealed class LeavesDebris : Component
    {
        protected override void OnDestroy() => Scene.Add(new SceneObject("debris"));
    }
}
