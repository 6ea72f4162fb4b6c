/*
 * Checks the order in which scenes and components live through their lifecycle. Recorder
 * components write each callback into one list shared with the test, as the owner's name and the
 * event, and the tests compare that list with the expected sequence. Loads, unloads and messages
 * from other threads are queued, so their effects show after the next Host.Step.
 */
namespace Zorvik.Engine.Tests;

public class SceneTests : HostedTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void ASceneIsWiredUpBeforeAnythingInItIsCreatedAndHiddenObjectsStartLate()
    {
        SceneObject hidden = null!;
        // The builder runs inside the step, not in LoadAdditive, so hidden is still null until
        // then. It hides b before any callback has run, which is why b is created but neither
        // enabled nor started in the first frame.
        Scenes.Register("Room", () =>
        {
            Probe("a");
            hidden = Probe("b").Owner;
            hidden.Active = false;
            heard.Add("built");
        });
        Scenes.LoadAdditive("Room");
        AssertHeard("");

        Host.Step();
        AssertHeard("built, a create, a enable, b create, a start, a frame");

        hidden.Active = true;
        Host.Step();
        AssertHeard("b enable, b start, a frame, b frame");

        Host.Runtime.SetPaused(true);
        Host.Runtime.Dispose();
        // Pausing and quitting reach all objects before the first is taken down, and then each is
        // disabled and destroyed before the next.
        AssertHeard("a pause, b pause, a quit, b quit, a disable, a destroy, b disable, b destroy");
    }

    [Fact]
    public void LoadsAndUnloadsRunInTheOrderAskedAndSpareWhatIsKept()
    {
        Scenes.Register("A", () => new SceneObject("kept").KeepAcrossScenes());
        Scenes.Register("B", () => _ = new SceneObject("b"));
        Scenes.LoadAdditive("A");
        Scenes.LoadAdditive("B");
        Scenes.Unload("A");
        // Unloading a scene that is not loaded is passed over and does not hold up the queue.
        Scenes.Unload("never loaded");
        SceneOperation last = Scenes.LoadAdditive("A");
        Assert.Equal(0, last.Progress);

        Host.Step();
        Assert.Equal(1, last.Progress);
        // A goes before B in the queue but is unloaded and loaded again, so it ends up last.
        Assert.Equal(["B", "A"], Scenes.Loaded.Select(s => s.Name));

        SceneObject b = Scenes.Find("b")!;
        Scenes.Load("A");
        Host.Step();
        Assert.True(b.IsDestroyed);
        // One object was kept from each of the three loads of A. The unload and the replacing load
        // spared them, while b went with its scene.
        Assert.Equal(["kept", "kept", "kept"], Scenes.Roots.Select(o => o.Name));
    }

    [Fact]
    public void DestroyingTakesTheChildrenAlongOnceEvenInMidFrame()
    {
        var parent = new SceneObject("parent");
        Recorder first = Probe("a", parent);
        Probe("b", parent);
        // The parent dies while a is still in its frame callback, so b must get no frame. The
        // second Destroy after the step must add no further callbacks.
        first.EachFrame = parent.Destroy;
        Host.Step();
        parent.Destroy();

        Assert.Equal("a frame, a disable, a destroy, b disable, b destroy", string.Join(", ", heard.SkipWhile(h => h != "a frame")));
        Assert.Null(Scenes.Find<Recorder>());
        Assert.Null(Scenes.Find("b"));
    }

    [Fact]
    public void AFaultIsReportedAndTheFrameGoesOn()
    {
        Probe("a").EachFrame = () => throw new InvalidOperationException("broken");
        Probe("b");

        // The step finishes the frame first and then throws what it gathered, which is why b has
        // still had its frame.
        Assert.Equal("broken", Assert.Throws<AggregateException>(() => Host.Step()).InnerException!.Message);
        Assert.Contains("b frame", heard);
    }

    [Fact]
    public void AMessageFromAnotherThreadArrivesOnTheMainOne()
    {
        Probe("a");
        var sender = new Thread(() => Scenes.Send("a", nameof(Recorder.Hear), "hello"));
        sender.Start();
        // Joining makes sure that the message has been sent before the list is checked, so its
        // absence shows queueing and not a slow thread.
        sender.Join();
        Assert.DoesNotContain(heard, h => h.Contains("hello"));

        Host.Step();
        Assert.Contains("a hello on main", heard);
    }

    private Recorder Probe(string name, SceneObject? parent = null) => new SceneObject(name, parent).Add(new Recorder(heard));

    private void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(", ", heard));
        // Clearing lets the next check name just what happened since this one.
        heard.Clear();
    }

    private sealed class Recorder(List<string> heard) : Component
    {
        public Action? EachFrame { get; set; }

        public void Hear(string text) => Note(MainThread.IsCurrent ? $"{text} on main" : text);

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnPause(bool paused) => Note("pause");

        protected override void OnQuit() => Note("quit");

        protected override void OnFrame()
        {
            // Noted before the action runs, so the frame is on record even if the action throws or
            // destroys the object.
            Note("frame");
            EachFrame?.Invoke();
        }

        private void Note(string what) => heard.Add($"{Owner.Name} {what}");
    }
}
