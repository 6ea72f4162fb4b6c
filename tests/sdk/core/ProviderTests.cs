/*
 * Checks the parts that tie the SDK to the engine: the single provider, its queue of posted
 * actions, settings loading, and the equality of facades and handlers. The provider tests call
 * Initialize first and then step the host, since messages and posted actions are handled in
 * frames. The other tests work on their objects directly.
 */
using QuilloSdk.InMemory;
using Zorvik.Engine;

namespace QuilloSdk.Tests;

public class ProviderTests : SdkTest
{
    [Fact]
    public void TheProviderIsMadeOnceOutlivesScenesAndAnnouncesStartedGames()
    {
        QuilloProvider.Initialize();
        var provider = QuilloProvider.Instance!;
        QuilloProvider.Initialize(new Settings());
        // The second call brings its own settings, yet the first provider stays in place.
        Assert.Same(provider, QuilloProvider.Instance);
        Assert.Contains("notification icon name is missing", Assert.Single(Logged(LogSeverity.Warning)));
        Assert.False(provider.Quillo.Connected);

        Scenes.Register("Other", () => { });
        Scenes.Load("Other");
        // The message is sent by object name after the scene change, so the provider's object must
        // have survived it. This text is no number and does no harm while nobody is subscribed.
        Scenes.Send("QuilloSDKEnginePlugin", "GameStarted", "not read without a subscriber");
        Host.Step(2);
        var started = new List<int>();
        provider.GameStartedEvent += (_, args) => started.Add(args.GameRoomId);
        Scenes.Send("QuilloSDKEnginePlugin", "GameStarted", "42");
        Host.Step(2);
        Assert.Equal([42], started);
    }

    [Fact]
    public void PostedActionsRunOneAFrameEvenAfterOneFails()
    {
        QuilloProvider.Initialize();
        var handler = QuilloProvider.Instance!.Impl.EventLoopHandler!;
        var ran = new List<string>();
        handler.PostAction(() => handler.PostAction(() => ran.Add("nested")));
        handler.PostAction(() => throw new InvalidOperationException());
        handler.PostAction(null);
        handler.PostAction(() => ran.Add("last"));

        // The first frame runs the outer action, which queues "nested" behind "last"; the second
        // frame throws. The null entry then uses up the third frame, so "last" runs in the fourth
        // and "nested" in the fifth.
        Assert.Throws<AggregateException>(() => Host.Step(2));
        Host.Step(2);
        Assert.Equal(["last"], ran);
        Host.Step();
        Assert.Equal(["last", "nested"], ran);
    }

    [Fact]
    public void DrainingLeavesWhatTheActionEnqueues()
    {
        var queue = ConcurrentQueue<int>.InitFromArray([1, 2]);
        // Drain handles only what was queued at the start: 1 and 2 leave 10 and 20 behind. Running
        // until empty would not end here, as each item adds another.
        queue.Drain(item => queue.Enqueue(item * 10));
        Assert.Equal([10, 20], queue.CopyToArray());
    }

    /// <summary>
    /// A null expectation means that CreateOrLoad gives blank settings, shown as ":0/", and that
    /// Load throws an ArgumentException for the same file. A null address counts as damaged too.
    /// </summary>
    [Theory]
    [InlineData("""{"serverAddress":"example.org","serverPort":9,"zoneName":"z"}""", "example.org:9/z")]
    [InlineData("""{"serverAddress":null}""", null)]
    [InlineData("damaged", null)]
    public void SettingsComeFromAnAssetOrAreBlank(string json, string? expected)
    {
        var name = Path.Combine(App.Info.DataFolder, "Settings");
        File.WriteAllText(name + ".json", json);
        var settings = Settings.CreateOrLoad("", name);
        Assert.Equal(expected ?? ":0/", $"{settings.ServerAddress}:{settings.ServerPort}/{settings.ZoneName}");
        Assert.Equal(expected is null, Record.Exception(() => Settings.Load(name)) is ArgumentException);
    }

    [Fact]
    public void FacadesOfOneRoomOrUserAreEqualOnlyWithinTheirClass()
    {
        var device = new InMemoryRoom(seed: 0, deviceCount: 2).Devices[0];
        // The offline back-end from the base class refuses this room implementation; the same call
        // succeeds once an in-memory back-end is registered.
        Assert.Throws<ArgumentException>(() => Room.Create(device.GameRoom.Impl));
        Backend.Register(new InMemoryBackend());

        // Both reads of GameRoom fall together, while the facade from Room.Create has another
        // class and counts separately although it wraps the same Impl.
        Assert.Equal(2, new HashSet<Room> { device.GameRoom, device.GameRoom, Room.Create(device.GameRoom.Impl) }.Count);
        Assert.Equal(2, new HashSet<User?>([device.Quillo.MySelf, .. device.GameRoom.JoinedUsers]).Count);
    }

    [Fact]
    public void ListenerIdsFollowHandlerEquality()
    {
        List<int> list = [], other = [];
        // Every call builds new delegates, so equal ids must come from target and method. The two
        // lists are both empty but distinct targets, and GC.Collect has no target.
        Delegate[] Handlers() => [new Action(list.Clear), new Action(list.Sort), new Action(other.Clear), new Action(GC.Collect)];

        Assert.Distinct(Handlers().Select(ListenerIds.Of));
        Assert.Equal(Handlers().Select(ListenerIds.Of), Handlers().Select(ListenerIds.Of));
    }
}
