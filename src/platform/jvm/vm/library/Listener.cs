namespace Zorvik.Jvm;

/// <summary>
/// A listener as a library receives it: an adapter that passes one method of its interface to a callback. Two of the same
/// class and handler code are the same listener, which is how a new one can remove an earlier one.
/// </summary>
public sealed class Listener : IDescribedObject
{
    private readonly ClassDescription adapter;
    private readonly int code;
    private readonly CallbackObject callback;

    internal Listener(ClassDescription adapter, int code, CallbackObject callback) =>
        (this.adapter, this.code, this.callback) = (adapter, code, callback);

    public object Delegate => callback;

    ClassDescription IDescribedObject.Class => adapter;

    /// <summary>Calls a method of the listener's interface, such as <c>onMessage</c>, on the calling thread.</summary>
    public void Raise(string method, params object?[] args)
    {
        var raised = adapter.Subject!.Members.Find(member => member.Name == method && member.Parameters.Count == args.Length)
            ?? throw new ArgumentException($"{adapter.Subject.Name} has no {method} of {args.Length} parameters.", nameof(method));
        if (raised == adapter.Event)
            callback.Notify(raised.Parameters, args);
    }

    public override bool Equals(object? obj) => obj is Listener other && other.adapter == adapter && other.code == code;

    public override int GetHashCode() => code;

    public override string ToString() => $"{adapter.DottedName}@{code:x}";
}
