using QuilloNative;
using QuilloSdk;
using Zorvik.Engine;

namespace Zorvik.Launcher;

/// <summary>The one place where the SDK's back-ends are named.</summary>
internal static class Backends
{
    /// <summary>Registers the chosen back-end. It runs on the main thread with the engine up, before any of the program's code.</summary>
    public static void Install(LaunchOptions options)
    {
        ClientHost.Server = options.Server;
        if (options.Backend != BackendKind.Offline)
            Log.Warning($"The {options.Backend} back-end is not part of this build: playing offline.");
        Backend.Register(new OfflineBackend());
    }
}
