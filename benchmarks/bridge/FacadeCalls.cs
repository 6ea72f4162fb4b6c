/*
 * Times calls from the Sdk facade into plain C# classes bound to a ManagedVm. StartVm runs once
 * before the measurements, binds the VM and keeps one manager, which the benchmarks share. Each
 * benchmark opens and closes a LocalFrame of its own, so that cost is part of its figure.
 */
using BenchmarkDotNet.Attributes;
using QuilloSdk.Android.Tests;
using Zorvik.Jvm;

namespace QuilloSdk.Android.Benchmarks;

/// <summary>Facade calls on the managed VM with Verbose off, each in its local frame. The target is under 2 µs a call.</summary>
[MemoryDiagnoser]
public class FacadeCalls
{
    private GlobalRef<Sdk.GameManager> manager = null!;

    [GlobalSetup]
    public void StartVm()
    {
        RecordedLog.From(LogType.Info);
        JvmBinding.Bind(new ManagedVm().Implement<Manager>("GameManager").Implement<Room>("GameRoom"));
        using var frame = LocalFrame.Open();
        // The local frame ends with this method, so the manager is kept through a global
        // reference, which outlives it.
        manager = Sdk.GameManager.Create(default).CreateGlobalRef();
    }

    [Benchmark]
    public int NumberResult()
    {
        using var frame = LocalFrame.Open();
        return Sdk.GameManagerSync.HashCode(manager.Handle);
    }

    [Benchmark]
    public bool ObjectResult()
    {
        using var frame = LocalFrame.Open();
        // Reading the handle and returning the result gives BenchmarkDotNet a value to consume, so
        // the call can't be optimised away.
        return Sdk.GameManagerSync.GetGameRoom(manager.Handle).InstanceHandle.Null;
    }

    [Benchmark]
    public void NumberAndTextArguments()
    {
        using var frame = LocalFrame.Open();
        Sdk.GameManagerSync.JoinLobby(manager.Handle, 7, "sesame");
    }

    private sealed class Room;

    private sealed class Manager(object? quillo)
    {
        public object? Quillo => quillo;
        public Room GameRoom { get; } = new();
        public (int Id, string Password) Lobby { get; private set; }

        public void JoinLobby(int id, string password) => Lobby = (id, password);
    }
}
