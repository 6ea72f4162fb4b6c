/*
 * Passes statistics requests to the back-end's implementation, which Create wraps, turning null
 * into null.
 */
using System.Diagnostics.CodeAnalysis;

namespace QuilloSdk;

/// <summary>The local player's wins, losses and ties.</summary>
public sealed class StatisticsManager
{
    private StatisticsManager(IStatisticsManagerImpl impl) => Impl = impl;

    internal IStatisticsManagerImpl Impl { get; }

    [return: NotNullIfNotNull(nameof(impl))]
    internal static StatisticsManager? Create(IStatisticsManagerImpl? impl) => impl is null ? null : new StatisticsManager(impl);

    /// <summary>
    /// May return null instead of a pending result, and the offline implementation throws
    /// NotSupportedException straight away.
    /// </summary>
    public IPendingResult<UserStatistics>? GetMyStatistics() => Impl.GetMyStatistics();

    public override string? ToString() => Impl.ToString();
}
