/*
 * Starts a native fetch of the player's statistics and returns it as a pending result.
 */
namespace QuilloSdk.Ios;

/// <summary>The native way to fetch the player's statistics.</summary>
internal sealed class StatisticsManagerImpliOS(InstanceHandle handle) : NSObject(handle), IStatisticsManagerImpl
{
    public override string ClassName => "QLStatisticsManager";

    [return: NotNullIfNotNull(nameof(handle))]
    public static StatisticsManagerImpliOS? Create(InstanceHandle? handle) => handle is null ? null : new(handle);

    /// <summary>
    /// The creator does not run here but when the result is read or reported, and makes a new
    /// object each time.
    /// </summary>
    public IPendingResult<UserStatistics>? GetMyStatistics() => PendingResultiOS<UserStatistics>.Create(
        InstanceHandle.CallRetHandle("myStatistics"), result => UserStatistics.Create(UserStatisticsImpliOS.Create(result)));
}
