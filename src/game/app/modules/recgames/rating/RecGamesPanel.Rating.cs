using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

// The rating box.
public sealed partial class RecGamesPanel
{
    internal readonly List<(Button Button, Image Empty, Image Full)> rateButtons = [];
    internal Button acceptRateButton = null!;
    internal Label rateTopText = null!, rateButtonText = null!, thanksText = null!;

    private RecommendedGames config = new("", default);
    private int currentActiveStars;

    /// <summary>With the question about feedback, and its yes and no.</summary>
    public event Action<string, string, string>? EventLowRating;

    /// <summary>With the question about rating in the store, its yes and no, and the link.</summary>
    public event Action<string, string, string, string>? EventHighRating;

    public Action? AdditionalEventLowRating { get; set; }

    public Action? AdditionalEventHighRating { get; set; }

    public static void ShowNativeRateThisGame() => Debug.LogWarning("Not working on platform different than iOS");

    public static void SetAllChildrenActive(SceneObject parent, bool active)
    {
        foreach (SceneObject child in parent.Children)
            child.Active = active;
    }

    public void OnRateStarClick(int starNr)
    {
        Debug.Log("OnRateStarClick called with starNr = " + starNr);
        for (int i = 0; i < rateButtons.Count; i++)
            SetAllChildrenActive(rateButtons[i].Empty.Owner, i < starNr);
        acceptRateButton.Interactable = true;
        currentActiveStars = starNr;
    }

    public void OnRateAcceptClick()
    {
        Debug.Log("OnRateAcceptClick called");
        SetBoxStateAfterVote();
        Holder.SetHasUserRated(true, currentActiveStars);
        if (currentActiveStars < Holder.rtgHighScoreStars)
        {
            EventLowRating?.Invoke(config.feedbackTitleText, config.feedbackYesText, config.feedbackNoText);
            AdditionalEventLowRating?.Invoke();
        }
        else if (EventHighRating is null && AdditionalEventHighRating is null)
        {
            Links.OpenWeb(config.rtgUrl);
        }
        else
        {
            EventHighRating?.Invoke(config.rateTitleText, config.rateYesText, config.rateNoText, config.rtgUrl);
            AdditionalEventHighRating?.Invoke();
        }

        Holder.hasRatedThisLaunch = true;
    }

    /// <summary>Freezes the box on the stars that were given.</summary>
    public void SetBoxStateAfterVote()
    {
        if (Holder.hasRatedThisLaunch)
            OnRateStarClick(Holder.lastlyRatedStars);
        acceptRateButton.Interactable = false;
        rateButtons.ForEach(star => star.Button.Interactable = false);
        rateTopText.Text = config.rtgThankYouText;
    }

    private void TakeRating(RecommendedGames rec)
    {
        // With no page to rate on, the box has nowhere to go, and must not use up its showings.
        Holder.rtgActive = rec.rtgActive && Links.IsWeb(rec.rtgUrl);
        if (!Holder.rtgActive)
            return;

        config = rec;
        Holder.TakeRules(rec);
        (rateTopText.Text, rateButtonText.Text, thanksText.Text) = (rec.rtgTitleText, rec.rtgButtonText, rec.rtgThankYouText);
        foreach ((_, Image empty, Image full) in rateButtons)
            (empty.Texture, full.Texture) = (rec.starEmptyImage, rec.starFullImage);
    }

    /// <summary>Whether to show the box. The first time in a run that it is due counts as one of its showings.</summary>
    private bool ChooseRateBox()
    {
        if (!Holder.GetAreStarsOut())
            return false;

        if (!Holder.appliedIgnoreRatesYet)
            Holder.ignoredRates++;
        Holder.appliedIgnoreRatesYet = true;
        return config.rtgForce || Holder.hasRatedThisLaunch || !Holder.GetHasUserRated();
    }
}
