using System.Diagnostics.CodeAnalysis;

namespace QuilloSdk;

/// <summary>The service's leaderboards.</summary>
public sealed class LeaderboardManager
{
    private LeaderboardManager(ILeaderboardManagerImpl impl) => Impl = impl;

    internal ILeaderboardManagerImpl Impl { get; }

    [return: NotNullIfNotNull(nameof(impl))]
    internal static LeaderboardManager? Create(ILeaderboardManagerImpl? impl) => impl is null ? null : new LeaderboardManager(impl);

    /// <summary>The result is always null; success is the absence of an error.</summary>
    public IPendingResult<object>? SubmitScore(string leaderboardIdentifier, long score) =>
        Impl.SubmitScore(leaderboardIdentifier, score);

    public override string? ToString() => Impl.ToString();
}
