/*
 * Submits scores to the JVM's leaderboards and returns each submission as a pending result, whose
 * events go to the event loop given here.
 */
namespace QuilloSdk.Android;

/// <summary>The JVM library's leaderboards.</summary>
internal sealed class LeaderboardManagerImplAndroid(Sdk.LeaderboardManager obj, EventLoopHandler eventLoopHandler)
    : EventfulPeer<Sdk.LeaderboardManager>(obj.CreateGlobalRef(), eventLoopHandler), ILeaderboardManagerImpl
{
    public static LeaderboardManagerImplAndroid? Create(Sdk.LeaderboardManager obj, EventLoopHandler eventLoopHandler) =>
        obj.InstanceHandle.Null ? null : new(obj, eventLoopHandler);

    /// <summary>
    /// The creator ignores the JVM's result and gives null, so a finished submission carries no
    /// data, only an error if there is one.
    /// </summary>
    public IPendingResult<object>? SubmitScore(string leaderboardIdentifier, long score) =>
        Get(manager => PendingResultAndroid<object>.Create(
            Sdk.LeaderboardManagerSync.SubmitScore(manager, leaderboardIdentifier, score), EventLoopHandler, static _ => null));

    public override string? ToString() => Get(Sdk.LeaderboardManagerSync.ToString);
}
