namespace QuilloSdk.Ios;

/// <summary>Lets the native session follow the application's life.</summary>
internal sealed class QLAppDelegateListener : NSObject
{
    public QLAppDelegateListener(Quillo quillo) => Init("initWithQuillo:", (QuilloImpliOS)quillo.Impl);

    public override string ClassName => "QLAppDelegateListener";

    public void StartListening() => InstanceHandle.CallRetVoid("startListening");
}
