namespace QuilloSdk.Android;

/// <summary>A JVM object that takes listeners, and the event loop to which their events go.</summary>
internal interface IEventSource<out TWrapper>
{
    TWrapper Handle { get; }
    EventLoopHandler EventLoopHandler { get; }
}
