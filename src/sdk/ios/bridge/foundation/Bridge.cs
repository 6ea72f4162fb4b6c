/*
 * Calls Foundation functions by name and returns raw handles, which Global wraps into objects.
 */
namespace QuilloSdk.Ios.Foundation;

/// <summary>Foundation's entry points, on handles.</summary>
internal static class Bridge
{
    public static InstanceHandle? NSStringFromClass(ClassHandle? classHandle) =>
        ObjC.Bridge.CallFunction("NSStringFromClass", classHandle);
}
