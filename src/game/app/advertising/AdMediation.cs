using Zorvik.Engine;

namespace Zorvik;

/// <summary>Advertising with no network behind it: nothing is fetched or sent, and every placement stays empty.</summary>
/// <param name="receiver">The name of the object that hears the callbacks.</param>
internal sealed class AdMediation(string receiver)
{
    public const string Version = "1.0.0";

    private readonly HashSet<string> placements = [];

    public void CreatePlacement(string name) => placements.Add(name);

    public void StartAutoReload(string name)
    {
        if (placements.Contains(name))
            Scenes.Send(receiver, nameof(AdManager.OnNoAd), name);
    }

    public void Remove(string name) => Debug.LogFremdSDK($"Advertising: {name} is out of view");

    /// <summary>Nothing is collected, so there is never a consent to ask for.</summary>
    public bool ShowConsentDialogIfNeeded() => false;

    public void EditConsent() => PrivacyNotice.Show();
}
