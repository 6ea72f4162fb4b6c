/*
 * Asks the JVM for the current user's statistics and returns the request as a pending result,
 * which uses CreateResult to turn the JVM's answer into a facade.
 */
namespace QuilloSdk.Android;

/// <summary>The JVM library's statistics.</summary>
internal sealed class StatisticsManagerImplAndroid(Sdk.StatisticsManager obj, EventLoopHandler eventLoopHandler)
    : EventfulPeer<Sdk.StatisticsManager>(obj.CreateGlobalRef(), eventLoopHandler), IStatisticsManagerImpl
{
    public static StatisticsManagerImplAndroid? Create(Sdk.StatisticsManager obj, EventLoopHandler eventLoopHandler) =>
        obj.InstanceHandle.Null ? null : new(obj, eventLoopHandler);

    public IPendingResult<UserStatistics>? GetMyStatistics() => Get(manager => PendingResultAndroid<UserStatistics>.Create(
        Sdk.StatisticsManagerSync.GetMyStatistics(manager), EventLoopHandler, CreateResult));

    public override string? ToString() => Get(Sdk.StatisticsManagerSync.ToString);

    /// <summary>
    /// Called by the finish callback on the JVM library's thread as well as by reads of Result, so
    /// it must not depend on the main thread.
    /// </summary>
    private static UserStatistics? CreateResult(InstanceHandle result) =>
        UserStatistics.Create(UserStatisticsImplAndroid.Create(Sdk.UserStatistics.CreateFromInstanceHandle(result)));
}
