namespace QuilloSdk;

/// <summary>A back-end's side of <see cref="StatisticsManager"/>.</summary>
internal interface IStatisticsManagerImpl
{
    IPendingResult<UserStatistics>? GetMyStatistics();
}
