namespace Zorvik.ObjectiveC;

/// <summary>An object that a library reports to. By custom it is not retained: its owner must take it back in time.</summary>
public sealed record ObjCDelegate
{
    private readonly ManagedRuntime runtime;
    private readonly nint pointer;

    internal ObjCDelegate(ManagedRuntime runtime, nint pointer) => (this.runtime, this.pointer) = (runtime, pointer);

    /// <summary>Sends a message without a result, on the calling thread.</summary>
    public void Send(string selector, params object?[] arguments) =>
        runtime.Send(pointer, runtime.GetSelector(selector), WordKind.Void, [.. arguments.Select(runtime.Export)]);
}
