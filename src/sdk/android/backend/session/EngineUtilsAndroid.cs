using QuilloSdk.Android.Internal.Engine;

namespace QuilloSdk.Android;

/// <summary>The JVM library's help for the engine: its activity, its screens and its pictures.</summary>
internal static class EngineUtilsAndroid
{
    public static string Signature => EngineUtils.Signature;

    public static GlobalRef<ClassHandle> ClassHandle => EngineUtils.ClassHandle;

    /// <summary>The current activity, as a local reference of the caller's frame.</summary>
    public static App.Activity GetActivity() => EngineUtils.GetActivity() is { InstanceHandle.Null: false } activity
        ? activity
        : throw new NullReferenceException("Android activity is null");

    public static void CloseAllActivities() => EngineUtils.CloseAllActivities();

    public static byte[]? GetDrawableAsPngByteArray(int resId)
    {
        using var frame = LocalFrame.Open();
        return EngineUtils.GetDrawableAsPngByteArray(GetActivity().ContextInterface, resId);
    }
}
