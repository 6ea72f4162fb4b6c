/*
 * Asks one question after a rating and acts on the answer. RecGamesPanel raises its low or high
 * rating event, the handler shows the matching RateQuestion, and a yes opens the mailbox or the
 * store link. Yes, no and the back button all pass through Close, which ends on the thanks.
 */
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>Follows a rating up: a low one with the offer to write to us, a high one with the way to the store.</summary>
public sealed class RecGamesMainMenuScript : Component
{
    private readonly RecGamesPanel recGamesPanel;
    private readonly RateQuestion feedbackPanel, ratePanel;
    private string rateURL = "";

    public RecGamesMainMenuScript(RecGamesPanel panel)
    {
        recGamesPanel = panel;
        feedbackPanel = new RateQuestion("Feedback_UI", Icons.Mail, ToFeedbackMail, DisableFeedbackPanel);
        ratePanel = new RateQuestion("Rate_UI", Icons.Star, ToRateSite, DisableRatePanel);
    }

    public void OnLowRate(string title, string yes, string no)
    {
        Debug.Log("MainMenuScript: OnLowRate called");
        // Without a support address no question appears, and the rating box stays as
        // SetBoxStateAfterVote froze it.
        if (Addresses.Current.SupportMail != "")
            feedbackPanel.Show(title, yes, no);
    }

    public void OnHighRate(string title, string yes, string no, string rateSite)
    {
        Debug.Log("MainMenuScript: OnHighRate called");
        rateURL = rateSite;
        ratePanel.Show(title, yes, no);
    }

    public void ToRateSite()
    {
        DisableRatePanel();
        // An empty link is skipped quietly; MissingApp only hears of one that failed to open.
        if (rateURL != "" && !Links.OpenWeb(rateURL))
            MissingApp.Report(rateURL);
    }

    public void ToFeedbackMail()
    {
        DisableFeedbackPanel();
        if (!PlatformHelper.Instance.OpenMailbox())
            MissingApp.Report();
    }

    public void DisableFeedbackPanel() => Close(feedbackPanel);

    public void DisableRatePanel() => Close(ratePanel);

    public void ShowNativeRateThisGame() => RecGamesPanel.ShowNativeRateThisGame();

    public void ToGameScene() => Scenes.Load(RecGamesExample.GameScene);

    /// <summary>
    /// Once this has subscribed, OnRateAcceptClick raises the event for a high rating instead of
    /// opening the link itself.
    /// </summary>
    protected override void OnCreate()
    {
        recGamesPanel.EventLowRating += OnLowRate;
        recGamesPanel.EventHighRating += OnHighRate;
    }

    private void Close(RateQuestion question)
    {
        question.Hide();
        recGamesPanel.SetThankPanelEnabled();
    }
}
