using Zorvik.Jvm;

namespace QuilloSdk.Android;

/// <summary>What happens to the result of a JNI function before a caller sees it.</summary>
internal static class Results
{
    public static T Checked<T>(T result)
    {
        Utils.CheckException();
        return result;
    }

    /// <summary>A call that threw returns null, so any other result needs no check.</summary>
    public static InstanceHandle Reference(nint result) => new(result == 0 ? Checked(result) : result);

    public static InstanceHandle Allocated(nint result, string what) =>
        Reference(result) is { Null: false } made ? made : throw new JniException($"Failed to allocate {what}.");

    public static string? Text(InstanceHandle result)
    {
        if (result.Null)
            return null;
        var text = JavaRuntime.Current.GetString(result.Ptr);
        result.Delete();
        return text;
    }
}
