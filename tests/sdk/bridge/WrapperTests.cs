/*
 * Exercises the generated wrappers, their Sync facades and the callback plumbing against small C#
 * classes that stand in for the library on a ManagedVm. The constructor binds a new VM for each
 * test, and Implement then ties a C# type to a Java class name. Local brings an object into the VM
 * through the shared Holder and returns a reference, which the tests wrap in the type they need.
 * Calls run from the wrapper through the VM to the C# object, and the RecordedLog shows what the
 * facades wrote on the way.
 */
using System.Runtime.CompilerServices;

namespace QuilloSdk.Android.Tests;

/// <summary>The generated wrappers, over a small library on the managed VM.</summary>
public sealed class WrapperTests
{
    private readonly ManagedVm vm = new();
    private readonly Holder holder = new();
    private readonly RecordedLog log = RecordedLog.From(LogType.Verbose);

    public WrapperTests() => JvmBinding.Bind(vm);

    private enum RoomState
    {
        Waiting,
        Playing,
    }

    [Fact]
    public void WrappingMakesNoJvmCallAndEveryViewHoldsTheOneReference()
    {
        var bound = vm.GlobalReferenceCount;
        // No object belongs to this pointer, so the views can be made only if wrapping never asks
        // the VM about it.
        var handle = new InstanceHandle(0xbad);
        var (room, task) = (Sdk.GameRoom.CreateFromInstanceHandle(handle), Internal.Tasks.Task.CreateFromInstanceHandle(handle));
        InstanceHandle[] views =
        [
            room.RoomInterface.ObjectInterface.InstanceHandle, task.RunnableInterface.InstanceHandle,
            task.PendingResultInterface.InstanceHandle, App.Activity.CreateFromInstanceHandle(handle).ContextInterface.InstanceHandle,
        ];
        Assert.All(views, view => Assert.Equal(handle.Ptr, view.Ptr));
        Assert.Equal(bound, vm.GlobalReferenceCount);
    }

    [Fact]
    public void OneMissingMemberDisablesItsWrapperForGood()
    {
        // Two members are cut from the class descriptions. The lookup stops at one of them, and
        // the error names that one.
        var lacking = ManagedVm.StandardDescriptions().Select(file =>
            (file.File, file.Text.Replace("void showPlayers()", "").Replace("void removeGameCreateListener(GameCreateListener)", "")));
        // Replaces the VM from the constructor, so that the wrapper is looked up in the reduced
        // catalog.
        JvmBinding.Bind(new ManagedVm(ClassCatalog.Parse(lacking)));

        var first = Assert.Throws<ArgumentException>(() => Sdk.QuilloEngineProvider.GetInstance());
        // Initialize is not one of the removed members, yet it fails too. The inner exception is
        // the very first one, so the lookup is not tried again.
        var second = Assert.Throws<ArgumentException>(() => Sdk.QuilloEngineProvider.Initialize("", 0, "", 0, ""));
        Assert.Contains("className: com.dunvale.quillo.sdk.QuilloEngineProvider, methodName: removeGameCreateListener,",
            first.Message);
        Assert.Same(first, second.InnerException);
    }

    [Fact]
    public void AFacadeReachesTheLibrarysObjectInItsOwnTypes()
    {
        var library = new Room();
        // The message is a null reference in the three calls below, so only the choice of overload
        // and the receivers differ.
        var (room, user, data) = (Wrap(library), Sdk.User.CreateFromInstanceHandle(Local(new User(4), "User")), default(Sdk.Data));
        Sdk.GameRoomSync.SendMessage1(room, data);
        Sdk.GameRoomSync.SendMessage2(room, data, user);
        // The list of users comes out of the VM and goes back in as an argument, and must arrive
        // as users 4 and 5.
        Sdk.GameRoomSync.SendMessage3(room, data, Sdk.RoomSync.GetJoinedUsers(room.RoomInterface));
        Assert.Equal(["all", "to 4", "to 4,5"], library.Sent);

        // Playing is the second value of RoomState, hence ordinal 1.
        Assert.Equal((1, true), (Sdk.GameRoomSync.GetState(room).EnumInterface.Ordinal(), room.IsMeStarts()));
        var first = Sdk.GameRoomSync.GetJoinedUsers(room).ToCollection(Lang.Object.CreateFromInstanceHandle)![0];
        // User is a record, so the user made here equals the first joined user by its id although
        // they are two objects. The room does not.
        Assert.Equal((true, false), (Sdk.UserSync.Equals(user, first), Sdk.UserSync.Equals(user, room.ObjectInterface)));
        Assert.Equal(new User(4).GetHashCode(), Sdk.UserSync.HashCode(user));

        // Room has no SendPong, and the VM answers a call to it with a Java exception that reaches
        // the caller as a JniException.
        Assert.Equal(
            "JNI Exception. exception: java.lang.UnsupportedOperationException: com.dunvale.quillo.sdk.GameRoom.sendPong",
            Assert.Throws<JniException>(() => Sdk.GameRoomSync.SendPong(room)).Message);
        // A call on a null reference also ends as a Java exception instead of a crash.
        Assert.Contains("NullPointerException", Assert.Throws<JniException>(() => Sdk.GameRoomSync.IsMeStarts(default)).Message);
    }

    [Fact]
    public void TwoHandlersOfOneObjectSubscribeAndUnsubscribeApart()
    {
        using var frame = LocalFrame.Open();
        var library = new Room();
        var (room, heard) = (Wrap(library), new List<string>());
        // Makes a new listener on each call, with ids taken from the handler. Listeners are
        // therefore equal when their handlers are, and one can be removed through another that was
        // built later.
        static Sdk.GameRoom_StateListener Listener(Action handler) => Sdk.GameRoomStateListenerOnStateChangeEngine
            .Create(ListenerIds.Of(handler), DelegateCallbackO.Create(new(_ => handler(), handler))).StateListenerInterface;
        void First() => heard.Add("first");
        void Second() => heard.Add("second");

        // First is added twice but counts once. The first raise gives "first" and "second", and
        // the second raise, after the removal, only "first".
        foreach (var handler in (Action[])[First, Second, First])
            Sdk.GameRoomSync.AddStateListener(room, Listener(handler));
        library.StateListeners.Raise("onStateChange", library);
        Sdk.GameRoomSync.RemoveStateListener(room, Listener(Second));
        library.StateListeners.Raise("onStateChange", library);

        Assert.Equal(["first", "second", "first"], heard);
        Assert.Equal((true, false), (room.ContainsStateListener(Listener(First)), room.ContainsStateListener(Listener(Second))));

        // The soak test counts the tokens of the whole process.
        library.StateListeners.Clear();
    }

    [Fact]
    public void AFacadeLogsOneLineACallAndNoSecret()
    {
        var secrets = new Secrets();
        // One object plays three classes here: the provider, the user profile and the game
        // manager.
        vm.Implement("QuilloEngineProvider", secrets);
        var room = Wrap(new Room());
        var profile = Sdk.UserProfile.CreateFromInstanceHandle(Local(secrets, "UserProfile"));
        Assert.Equal("me@example.org", Sdk.UserProfileSync.GetEmail(profile));
        Sdk.UserProfileSync.GetStringVariable(profile, "email");
        // A null result is no secret and is logged as a null handle.
        Sdk.UserProfileSync.GetGender(profile);
        Sdk.GameManagerSync.GetLobbyRoomPassword(Sdk.GameManager.CreateFromInstanceHandle(Local(secrets, "GameManager")));
        Sdk.GameRoomSync.IsMeStarts(room);
        Sdk.GameRoomSync.SendMessage1(room, default);
        // The call fails and leaves no line of its own, so the expected list goes straight from
        // SendMessage1 to GetInstance.
        Assert.Throws<JniException>(() => Sdk.GameRoomSync.SendPong(room));
        Sdk.QuilloEngineProviderSync.GetInstance();

        // Callback memory writes to the same log, and its lines are not part of the facades'
        // output.
        var lines = log.Lines.Where(line => !Equals(line.Context, typeof(DelegateCallbackMemory))).ToList();
        string[] expected =
        [
            "UserProfileSync.GetEmail: result: ***,", "UserProfileSync.GetStringVariable: result: ***,",
            "UserProfileSync.GetGender: result: [InstanceHandle: null],", "GameManagerSync.GetLobbyRoomPassword: result: ***,",
            "GameRoomSync.IsMeStarts: result: True,", "GameRoomSync.SendMessage1", "QuilloEngineProviderSync.GetInstance",
        ];
        // Only the part before the report is compared.
        Assert.Equal(expected, lines.Select(line => line.Text.Split(" report: {")[0]));
        // The context is the facade for a call on a room, but the wrapped class for the provider.
        Assert.Equal([typeof(Sdk.GameRoomSync), typeof(Sdk.QuilloEngineProvider)], lines[^2..].Select(line => line.Context));
    }

    [Fact]
    public void AFinalisedReferenceWaitsForAFrameOnAnotherThread()
    {
        // Not being inlined keeps the global reference out of the caller's frame. Only the bare
        // handle survives, so the collector may finalize the reference while the handle is still
        // in use.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static Lang.Integer Orphan() => Lang.Integer.Create(42).CreateGlobalRef().Handle;

        // The two threads meet twice: once when the orphan exists, and again when this thread has
        // collected and opened a frame.
        using var turns = new Barrier(2);
        Exception? failure = null;
        // An exception that left the thread would end the process, so it is recorded and checked
        // after the join.
        var callback = new Thread(() => failure = Record.Exception(() =>
        {
            using var frame = LocalFrame.Open();
            var orphan = Orphan();
            turns.SignalAndWait();
            turns.SignalAndWait();
            // The frame of this thread is still open, so the object must be alive although its
            // reference was finalized and another thread opened and closed a frame.
            Assert.Equal(42, orphan.Value);
        }));
        callback.Start();
        turns.SignalAndWait();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        LocalFrame.Open().Dispose();
        turns.SignalAndWait();
        callback.Join();
        Assert.Null(failure);

        // The reference is still counted after the thread has ended. The next frame finds no other
        // one open and releases exactly that one.
        var held = vm.GlobalReferenceCount;
        LocalFrame.Open().Dispose();
        Assert.Equal(held - 1, vm.GlobalReferenceCount);
    }

    [Fact]
    public void TheRunnerHandsOverEntryPointsThatLetNothingEscape()
    {
        vm.Implement("DelegateRunner", new Runner());
        var seen = 0;
        // The exception must be caught and logged inside the entry point, since it cannot pass
        // through the unmanaged call.
        DelegateRunner.Run(() => throw new InvalidOperationException("boom"));
        // The Runner calls back at once on the same thread, so the number is there when the call
        // returns.
        DelegateRunner.RunOnUIThread((number, _, _) => seen = number, default, default);

        Assert.Equal(-3, seen);
        Assert.Contains(log.Lines, line => line.Text.Contains("boom"));
        Assert.Contains(log.Lines, line => line.Text.StartsWith("DelegateRunner.RunOnUIThread: arg0: [InstanceHandle: null], arg1: "));
    }

    private Sdk.GameRoom Wrap(Room room) => Sdk.GameRoom.CreateFromInstanceHandle(Local(room, "GameRoom"));

    /// <summary>Makes a library object one of the named class, and fetches a reference to it.</summary>
    private InstanceHandle Local<T>(T value, string className)
        where T : notnull
    {
        vm.Implement<T>(className).Implement<Holder>("DataWrapper", companion: holder);
        // The holder keeps one object at a time, so the value is put in just before it is fetched.
        holder.Object = value;
        // Create returns the holder itself, and GetObject reads its Object property, which turns
        // the value into a reference of the VM.
        return Sdk.DataWrapper.Create(0, default).GetObject().InstanceHandle;
    }

    private sealed class Holder
    {
        public object? Object { get; set; }

        /// <summary>
        /// Both arguments are ignored, because Local has already set the object.
        /// </summary>
        public Holder Create(int type, object? value) => this;
    }

    private sealed record User(int Id);

    private sealed class Room
    {
        public List<string> Sent { get; } = [];
        public ListenerList StateListeners { get; } = new();
        public RoomState State => RoomState.Playing;
        public bool MeStarts => true;
        /// <summary>
        /// New users are made on each read, so comparisons must rest on the id.
        /// </summary>
        public IEnumerable<User> JoinedUsers => [new(4), new(5)];

        public void SendMessage(object? message) => Sent.Add("all");
        public void SendMessage(object? message, IReadOnlyList<User> to) =>
            Sent.Add($"to {string.Join(',', to.Select(user => user.Id))}");
        public void SendMessage(object? message, User to) => Sent.Add($"to {to.Id}");
    }

    private sealed class Secrets
    {
        public string Email => "me@example.org";
        public string LobbyRoomPassword => "sesame";
        public int? Gender => null;
        public object? Instance => null;

        /// <summary>
        /// Answers with the email whatever the name, so the log would show it if the result were
        /// not masked.
        /// </summary>
        public string GetStringVariable(string name) => Email;
    }

    private sealed unsafe class Runner
    {
        /// <summary>
        /// The number is the address of an unmanaged function, and the cast must match its
        /// signature exactly.
        /// </summary>
        public void Run(long entryPoint) => ((delegate* unmanaged<void>)entryPoint)();
        /// <summary>
        /// The -3 is what the test expects to see, and the two objects are passed on as null
        /// pointers.
        /// </summary>
        public void RunOnUIThread(long entryPoint, object? first, object? second) =>
            ((delegate* unmanaged<int, nint, nint, void>)entryPoint)(-3, 0, 0);
    }
}
