namespace QuilloSdk;

/// <summary>A back-end's side of <see cref="LeaderboardManager"/>.</summary>
internal interface ILeaderboardManagerImpl
{
    IPendingResult<object>? SubmitScore(string leaderboardIdentifier, long score);
}
