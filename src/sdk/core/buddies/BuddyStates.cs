namespace QuilloSdk;

/// <summary>Whether a player lets others see that they are online. Back-ends map it by ordinal.</summary>
internal enum UserState
{
    Available,
    Invisible,
}

/// <summary>How far the presence service has come. Back-ends map it by ordinal.</summary>
internal enum BuddyManagerState
{
    NotConnected,
    NotAuthenticated,
    Initializing,
    Ready,
}

internal sealed class BuddyManagerStateEventArgs : EventArgs
{
    public BuddyManagerState State { get; set; }
}
