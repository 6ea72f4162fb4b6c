/*
 * Offers Foundation functions on wrapped objects, converting the handles that Bridge returns and
 * leaving logging to one shared NSLogWrapper.
 */
namespace QuilloSdk.Ios.Foundation;

/// <summary>Foundation's plain functions.</summary>
internal static class Global
{
    private static readonly NSLogWrapper log = new();

    public static NSString? NSStringFromClass(ClassHandle? classHandle) =>
        NSString.CreateFromHandle(Bridge.NSStringFromClass(classHandle));

    public static void NSLog(NSString? format, NSString? arg) => log.Log(format, arg);
}
