namespace QuilloSdk;

/// <summary>A back-end's side of <see cref="UserStatistics"/>.</summary>
internal interface IUserStatisticsImpl
{
    int Wins { get; }
    int Losses { get; }
    int Ties { get; }
}
