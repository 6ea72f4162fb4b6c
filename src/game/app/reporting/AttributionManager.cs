/*
 * Sends an open event at start, and an update event when the version stored by an earlier run
 * differs from the current one.
 */
using Zorvik.Engine;

namespace Zorvik;

/// <summary>Starts attribution, and reports each launch and the first one of a new version.</summary>
public sealed class AttributionManager : PersistentComponent<AttributionManager>
{
    public const string VersionKey = "prevs_version";

    public static string ATTRIBUTION_DEV_KEY => Addresses.Current.AttributionKey;

    protected override void OnStart()
    {
        Attribution.Start(ATTRIBUTION_DEV_KEY);
        Attribution.SendEvent("custom_open", new Dictionary<string, string> { ["value_open"] = "1" });

        // An absent entry falls back to the current version, so a first launch is no update. The
        // comparison must come before the write, which makes both sides equal.
        bool updated = Preferences.GetString(VersionKey, App.Version) != App.Version;
        Preferences.SetString(VersionKey, App.Version);
        Preferences.Save();
        if (updated)
            Attribution.SendEvent("custom_update", new Dictionary<string, string> { ["value_update"] = App.Version });
    }
}
