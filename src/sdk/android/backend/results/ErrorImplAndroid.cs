/*
 * Holds a JVM error by global reference, so that its id and text stay readable after the callback
 * that delivered it; a JVM null makes no peer.
 */
namespace QuilloSdk.Android;

/// <summary>An error of the JVM library.</summary>
internal sealed class ErrorImplAndroid(Sdk.Error obj) : JvmPeer<Sdk.Error>(obj.CreateGlobalRef()), IErrorImpl
{
    public string? Id => Get(Sdk.ErrorSync.GetId);

    public static ErrorImplAndroid? Create(Sdk.Error obj) => obj.InstanceHandle.Null ? null : new(obj);

    public static Error? Facade(InstanceHandle error) => Error.Create(Create(Sdk.Error.CreateFromInstanceHandle(error)));

    public override string? ToString() => Get(Sdk.ErrorSync.ToString);
}
