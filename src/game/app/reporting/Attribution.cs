namespace Zorvik;

/// <summary>Events about this installation. They go to the log and nowhere else.</summary>
public static class Attribution
{
    /// <summary>The key is a secret, so only its presence is logged.</summary>
    public static void Start(string key) => Debug.Log($"Attribution: tracking started {(key == "" ? "without" : "with")} a key");

    public static void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Debug.Log($"Attribution: {Analytics.Describe(name, values)}");

    /// <summary>The token identifies the installation, so only its arrival is logged.</summary>
    public static void SetUninstallToken(string token) => Debug.Log($"Attribution: uninstall token of {token.Length} characters");
}
