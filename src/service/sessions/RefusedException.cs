using System.Diagnostics.CodeAnalysis;

namespace QuilloService;

/// <summary>Ends a request that breaks a rule; the client is told which.</summary>
internal sealed class RefusedException(Refusal refusal) : Exception(refusal.ToString())
{
    public Refusal Refusal => refusal;

    public static void Unless([DoesNotReturnIf(false)] bool condition, Refusal refusal)
    {
        if (!condition)
            throw new RefusedException(refusal);
    }
}
