/*
 * Exposes win, loss and tie counts by reading the implementation at each call. Create is the only
 * way to get one, and it turns a null implementation into null.
 */
using System.Diagnostics.CodeAnalysis;

namespace QuilloSdk;

/// <summary>A player's online record.</summary>
public sealed class UserStatistics
{
    private UserStatistics(IUserStatisticsImpl impl) => Impl = impl;

    public int Wins => Impl.Wins;

    public int Losses => Impl.Losses;

    public int Ties => Impl.Ties;

    internal IUserStatisticsImpl Impl { get; }

    [return: NotNullIfNotNull(nameof(impl))]
    internal static UserStatistics? Create(IUserStatisticsImpl? impl) => impl is null ? null : new UserStatistics(impl);

    public override string? ToString() => Impl.ToString();
}
