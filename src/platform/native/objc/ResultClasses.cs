/*
 * Registers the classes through which Objective-C follows an operation and reads its outcome. A
 * caller wraps a pending result, then either polls the wrapper's getters or sets delegates, which
 * the wrapper turns into callbacks on the operation itself.
 */
namespace QuilloNative.ObjectiveC;

/// <summary>Operations under way, and what they end in.</summary>
internal static class ResultClasses
{
    public static void Define(ManagedRuntime runtime)
    {
        // Has no members of its own: it is only a handle to pass to initWithPendingResult:.
        runtime.Define<PendingResult>("QLPendingResult");

        runtime.Define<Wrapper>("QLPendingResultWrapper")
            .Init("initWithPendingResult:", (PendingResult pending) => new Wrapper(pending))
            .Getter("done", wrapper => wrapper.Pending.Done)
            .Getter("cancelled", wrapper => wrapper.Pending.Cancelled)
            .Getter("result", wrapper => wrapper.Pending.Result)
            .Getter("error", wrapper => wrapper.Pending.Error)
            .Method("cancel", (Wrapper wrapper) => wrapper.Pending.Cancel())
            .Method("setOnFinishDelegate:", (Wrapper wrapper, ObjCDelegate? target) => wrapper.ReportFinishTo(target))
            .Method("setOnCancelDelegate:", (Wrapper wrapper, ObjCDelegate? target) => wrapper.ReportCancelTo(target));

        runtime.Define<ServiceError>("QLError").Getter("id", error => error.Id);

        runtime.Define<Statistics>("QLUserStatistics")
            .Getter("wins", statistics => statistics.Wins)
            .Getter("losses", statistics => statistics.Losses)
            .Getter("ties", statistics => statistics.Ties);
    }

    private sealed record Wrapper(PendingResult Pending)
    {
        /// <summary>
        /// Assigns the callback instead of adding one, so a new delegate replaces the previous one,
        /// even if that was set through another wrapper of the same operation. Null removes it.
        /// Result and Error are read when the callback runs, not when it is set.
        /// </summary>
        public void ReportFinishTo(ObjCDelegate? target) => Pending.OnFinish = target is null
            ? null
            : () => target.Send("pendingResult:didFinishWithResult:error:", Pending, Pending.Result, Pending.Error);

        public void ReportCancelTo(ObjCDelegate? target) =>
            Pending.OnCancel = target is null ? null : () => target.Send("pendingResultDidCancel:", Pending);
    }
}
