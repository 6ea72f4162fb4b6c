namespace QuilloSdk;

/// <summary>A back-end's side of <see cref="QuilloSdk.BuddyManager"/>.</summary>
internal interface IBuddyManagerImpl
{
    event EventHandler<BuddyManagerStateEventArgs>? StateEnterEvent;
    event EventHandler<BuddyManagerStateEventArgs>? StateExitEvent;

    BuddyManager? BuddyManager { get; set; }
    BuddyManagerState State { get; }
    Buddy? MySelf { get; }
}
