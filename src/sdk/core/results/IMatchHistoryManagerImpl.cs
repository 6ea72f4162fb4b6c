namespace QuilloSdk;

/// <summary>A back-end's side of <see cref="MatchHistoryManager"/>.</summary>
internal interface IMatchHistoryManagerImpl
{
    IPendingResult<object>? ReportMatch(bool winner, long score);
}
