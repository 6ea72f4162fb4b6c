/*
 * Reads win, loss and tie counts through a global reference to the JVM's record, asking it again
 * on each access.
 */
namespace QuilloSdk.Android;

/// <summary>A user's record of matches, as the JVM library fetched it.</summary>
internal sealed class UserStatisticsImplAndroid(Sdk.UserStatistics obj)
    : JvmPeer<Sdk.UserStatistics>(obj.CreateGlobalRef()), IUserStatisticsImpl
{
    /// <summary>
    /// The count is a boxed number that may be null; a null reads as 0, as in Losses and Ties.
    /// </summary>
    public int Wins => Get(statistics => statistics.GetWins().Value ?? 0);

    public int Losses => Get(statistics => statistics.GetLosses().Value ?? 0);

    public int Ties => Get(statistics => statistics.GetTies().Value ?? 0);

    public static UserStatisticsImplAndroid? Create(Sdk.UserStatistics obj) => obj.InstanceHandle.Null ? null : new(obj);

    public override string? ToString() => Get(statistics => statistics.ToString());
}
