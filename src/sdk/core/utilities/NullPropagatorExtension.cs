namespace QuilloSdk;

public static class NullPropagatorExtension
{
    /// <summary>The function applied to the value, or the empty result when there is no value.</summary>
    public static TResult? SafeInvoke<T, TResult>(this T? value, Func<T, TResult> function) where T : class =>
        value is null ? default : function(value);
}
