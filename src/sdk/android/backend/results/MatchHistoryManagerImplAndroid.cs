/*
 * Reports finished matches to the JVM's match history and returns each report as a pending result,
 * whose events go to the event loop given here.
 */
namespace QuilloSdk.Android;

/// <summary>The JVM library's match history.</summary>
internal sealed class MatchHistoryManagerImplAndroid(Sdk.MatchHistoryManager obj, EventLoopHandler eventLoopHandler)
    : EventfulPeer<Sdk.MatchHistoryManager>(obj.CreateGlobalRef(), eventLoopHandler), IMatchHistoryManagerImpl
{
    public static MatchHistoryManagerImplAndroid? Create(Sdk.MatchHistoryManager obj, EventLoopHandler eventLoopHandler) =>
        obj.InstanceHandle.Null ? null : new(obj, eventLoopHandler);

    /// <summary>
    /// Result stays null even after success, because the creator discards what the JVM returns;
    /// only Error tells the outcomes apart.
    /// </summary>
    public IPendingResult<object>? ReportMatch(bool winner, long score) => Get(manager => PendingResultAndroid<object>.Create(
        Sdk.MatchHistoryManagerSync.ReportMatch(manager, winner, score), EventLoopHandler, static _ => null));

    public override string? ToString() => Get(Sdk.MatchHistoryManagerSync.ToString);
}
