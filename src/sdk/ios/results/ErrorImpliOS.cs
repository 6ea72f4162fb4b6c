/*
 * Reads a native error's id and turns error handles into the public Error, with a null handle
 * passed on as a null implementation.
 */
namespace QuilloSdk.Ios;

/// <summary>An error of the native library.</summary>
internal sealed class ErrorImpliOS(InstanceHandle handle) : NSObject(handle), IErrorImpl
{
    public override string ClassName => "QLError";

    public string? Id => CallRetText("id");

    [return: NotNullIfNotNull(nameof(handle))]
    public static ErrorImpliOS? Create(InstanceHandle? handle) => handle is null ? null : new(handle);

    public static Error? ToError(InstanceHandle? handle) => Error.Create(Create(handle));
}
