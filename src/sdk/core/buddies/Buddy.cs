using System.Diagnostics.CodeAnalysis;

namespace QuilloSdk;

/// <summary>A player's presence. Facades of one buddy are equal.</summary>
internal sealed class Buddy
{
    private Buddy(IBuddyImpl impl)
    {
        Impl = impl;
        impl.Buddy = this;
    }

    public event EventHandler? OnlineStateChangeEvent
    {
        add => Impl.OnlineStateChangeEvent += value;
        remove => Impl.OnlineStateChangeEvent -= value;
    }

    public event EventHandler? BlockStateChangeEvent
    {
        add => Impl.BlockStateChangeEvent += value;
        remove => Impl.BlockStateChangeEvent -= value;
    }

    public event EventHandler? DataUpdateEvent
    {
        add => Impl.DataUpdateEvent += value;
        remove => Impl.DataUpdateEvent -= value;
    }

    public bool Online => Impl.Online;

    /// <summary>Setting it publishes the new state.</summary>
    public UserState? State
    {
        get => Impl.State;
        set => Impl.State = value;
    }

    internal IBuddyImpl Impl { get; }

    [return: NotNullIfNotNull(nameof(impl))]
    internal static Buddy? Create(IBuddyImpl? impl) => impl is null ? null : new Buddy(impl);

    public override bool Equals(object? obj) => obj is Buddy other && Impl.Equals(other.Impl);

    public override int GetHashCode() => Impl.GetHashCode();

    public override string? ToString() => Impl.ToString();
}
