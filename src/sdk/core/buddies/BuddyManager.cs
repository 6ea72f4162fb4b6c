using System.Diagnostics.CodeAnalysis;

namespace QuilloSdk;

/// <summary>The presence service.</summary>
internal sealed class BuddyManager
{
    private BuddyManager(IBuddyManagerImpl impl)
    {
        Impl = impl;
        impl.BuddyManager = this;
    }

    public event EventHandler<BuddyManagerStateEventArgs>? StateEnterEvent
    {
        add => Impl.StateEnterEvent += value;
        remove => Impl.StateEnterEvent -= value;
    }

    public event EventHandler<BuddyManagerStateEventArgs>? StateExitEvent
    {
        add => Impl.StateExitEvent += value;
        remove => Impl.StateExitEvent -= value;
    }

    public BuddyManagerState State => Impl.State;

    public Buddy? MySelf => Impl.MySelf;

    internal IBuddyManagerImpl Impl { get; }

    [return: NotNullIfNotNull(nameof(impl))]
    internal static BuddyManager? Create(IBuddyManagerImpl? impl) => impl is null ? null : new BuddyManager(impl);

    public override string? ToString() => Impl.ToString();
}
