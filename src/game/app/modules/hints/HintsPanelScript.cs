/*
 * Picks a viable hint from HintsScript, at random or the next in order, and writes it into a
 * label. Nothing is shown until OnStart has found a label and the hint settings are loaded.
 */
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>Writes one hint into a label.</summary>
public sealed class HintsPanelScript : Component
{
    internal Label? hintText;
    internal SceneObject? hintPanelObj;

    private bool isWorking;
    private int lastHintId = -1;

    private HintsScript? Hints => isWorking && HintsScript.instance is { } hints && hints.AreSettingsInited() ? hints : null;

    /// <summary>Any hint but the one on show.</summary>
    public void RandomHint()
    {
        if (Hints is not { } hints)
            return;

        int drawn = Dice.Range(0, hints.viableHints.Count);
        // Show wraps an index past the end to 0: with three hints, drawing 2 while 2 is on show
        // gives 3, hence hint 0. A single hint is simply shown again.
        Show(hints, drawn == lastHintId ? drawn + 1 : drawn);
    }

    public void NextHint()
    {
        if (Hints is not { } hints)
            return;

        Show(hints, lastHintId + 1);
        hintPanelObj?.Active = true;
    }

    protected override void OnStart()
    {
        if (hintText is null)
            Debug.LogWarning("hintText is not assigned, so one is searched for.");
        if (hintPanelObj is null)
            Debug.LogWarning("hintPanelObj is not assigned, so the panel's own object is used.");

        hintText ??= Owner.SelfAndDescendants().Select(item => item.Get<Label>()).FirstOrDefault(label => label is not null);
        hintPanelObj ??= Owner;
        isWorking = hintText is not null;
        if (!isWorking)
            Debug.Log("No text element was found to display hints.");

        hintPanelObj.Active = false;
        // Subscribing and also trying at once covers both cases: settings that arrive later and
        // settings already loaded.
        HintsScript.instance?.onJsonLoaded += RandomHint;
        RandomHint();
    }

    /// <summary>
    /// Does nothing before OnStart, since isWorking is still false.
    /// </summary>
    protected override void OnEnable() => RandomHint();

    /// <summary>
    /// Without this the event would keep a reference to the destroyed panel and go on calling it.
    /// </summary>
    protected override void OnDestroy() => HintsScript.instance?.onJsonLoaded -= RandomHint;

    private void Show(HintsScript hints, int index)
    {
        lastHintId = index < hints.viableHints.Count ? index : 0;
        // Line breaks become spaces so that the hint stays on one line.
        hintText?.Text = hints.GetHintsTranslatedText(lastHintId, "").ReplaceLineEndings(" ");
    }
}
