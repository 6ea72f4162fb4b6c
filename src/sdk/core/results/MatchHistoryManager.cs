using System.Diagnostics.CodeAnalysis;

namespace QuilloSdk;

/// <summary>The local player's match history.</summary>
public sealed class MatchHistoryManager
{
    private MatchHistoryManager(IMatchHistoryManagerImpl impl) => Impl = impl;

    internal IMatchHistoryManagerImpl Impl { get; }

    [return: NotNullIfNotNull(nameof(impl))]
    internal static MatchHistoryManager? Create(IMatchHistoryManagerImpl? impl) =>
        impl is null ? null : new MatchHistoryManager(impl);

    /// <summary>The result is always null; success is the absence of an error.</summary>
    public IPendingResult<object>? ReportMatch(bool winner, long score) => Impl.ReportMatch(winner, score);

    public override string? ToString() => Impl.ToString();
}
