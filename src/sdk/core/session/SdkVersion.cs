using Zorvik.Engine;

namespace QuilloSdk;

/// <summary>The version of the SDK's managed side.</summary>
public static class SdkVersion
{
    private const string ResourceName = "QuilloSDK/Version";

    public static string Name =>
        Assets.Text($"{ResourceName}.txt")?.Trim() ?? throw new InvalidOperationException($"{ResourceName} resource is missing.");
}
