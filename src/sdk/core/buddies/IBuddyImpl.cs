namespace QuilloSdk;

/// <summary>A back-end's side of <see cref="QuilloSdk.Buddy"/>.</summary>
internal interface IBuddyImpl
{
    event EventHandler? OnlineStateChangeEvent;
    event EventHandler? BlockStateChangeEvent;
    event EventHandler? DataUpdateEvent;

    Buddy? Buddy { get; set; }
    bool Online { get; }
    UserState? State { get; set; }
}
