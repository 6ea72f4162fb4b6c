/*
 * Reports a finished match to the native library and returns the running operation, whose result
 * is null by design since the creator ignores the handle.
 */
namespace QuilloSdk.Ios;

/// <summary>The native way to report matches.</summary>
internal sealed class MatchHistoryManagerImpliOS(InstanceHandle handle) : NSObject(handle), IMatchHistoryManagerImpl
{
    public override string ClassName => "QLMatchHistoryManager";

    [return: NotNullIfNotNull(nameof(handle))]
    public static MatchHistoryManagerImpliOS? Create(InstanceHandle? handle) => handle is null ? null : new(handle);

    public IPendingResult<object>? ReportMatch(bool winner, long score) =>
        PendingResultiOS<object>.Create(InstanceHandle.CallRetHandle("reportMatchWithWinner:score:", winner, score), _ => null);
}
