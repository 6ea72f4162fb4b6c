/*
 * Submits a score to a native leaderboard and hands back the running operation as a pending
 * result.
 */
namespace QuilloSdk.Ios;

/// <summary>The native way to submit scores.</summary>
internal sealed class LeaderboardManagerImpliOS(InstanceHandle handle) : NSObject(handle), ILeaderboardManagerImpl
{
    public override string ClassName => "QLLeaderboardManager";

    [return: NotNullIfNotNull(nameof(handle))]
    public static LeaderboardManagerImpliOS? Create(InstanceHandle? handle) => handle is null ? null : new(handle);

    public IPendingResult<object>? SubmitScore(string leaderboardIdentifier, long score)
    {
        using var identifier = NSString.CreateFromString(leaderboardIdentifier);
        var pending = InstanceHandle.CallRetHandle("submitScoreToLeaderboardWithIdentifier:score:", identifier, score);
        // A submission yields no value, so the creator ignores the result handle and Result is
        // null; a failure shows in Error.
        return PendingResultiOS<object>.Create(pending, _ => null);
    }
}
