using QuilloNative;
using QuilloNative.Jvm;
using QuilloNative.ObjectiveC;
using QuilloSdk;
using QuilloSdk.Android;
using QuilloSdk.Ios;

namespace Zorvik.Launcher;

/// <summary>The one place where the SDK's back-ends are named.</summary>
public static class Backends
{
    /// <summary>Registers a back-end for one run: on the main thread, with the engine up, before any of the program's code.</summary>
    /// <param name="server">Replaces the address in the program's SDK settings.</param>
    public static void Install(BackendKind kind, Uri? server)
    {
        ClientHost.Server = server;
        if (kind == BackendKind.Ios)
            ObjCLibrary.Start();
        Backend.Register(kind switch
        {
            BackendKind.Android => new AndroidBackend(JvmLibrary.CreateVm()),
            BackendKind.Ios => new IosBackend(),
            _ => new OfflineBackend(),
        });
    }
}
