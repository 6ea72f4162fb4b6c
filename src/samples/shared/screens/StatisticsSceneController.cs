/*
 * Requests the statistics in OnEnable and shows either the three counts or a message. The field
 * pendingResult holds the request whose answer is still wanted. OnDisable cancels and clears it,
 * and OnFinish ignores an answer to any other request. StatisticsScene.Build has to assign the
 * widgets before the screen is enabled.
 */
namespace QuilloSamples;

/// <summary>The player's online record. It asks each time it is shown, since the player may have signed in meanwhile.</summary>
public abstract class StatisticsSceneController<TSample> : Component where TSample : ISample
{
    internal Widget resultPanel = null!;
    internal Label messageText = null!, winsText = null!, lossesText = null!, tiesText = null!;

    private readonly Logger logger;
    /// <summary>
    /// Null when no answer is awaited: before the first request, after a failed one, once the
    /// answer is in, and while the screen is disabled.
    /// </summary>
    private IPendingResult<UserStatistics>? pendingResult;

    protected StatisticsSceneController() => logger = TSample.CreateLogger(GetType());

    public static string SceneName => SceneLoadingHelper<TSample>.StatisticsScene;

    public static void Load() => SceneLoadingHelper<TSample>.SwitchTo(SceneName);

    public void OnBack() => SceneLoadingHelper<TSample>.SwitchToMenu();

    /// <summary>
    /// The field is set before the delegate is attached, so OnFinish can compare the two. The
    /// lambda captures its own request: if the player leaves and returns, the first request's late
    /// answer no longer equals the field and is dropped.
    /// </summary>
    protected override void OnEnable()
    {
        ShowMessage(SampleStrings.StatisticsLoading);
        pendingResult = RequestStatistics();
        if (pendingResult is { } request)
            request.OnFinishDelegate = (_, outcome) => OnFinish(request, outcome);
        else
            ShowMessage(SampleStrings.GameUIError);
    }

    protected override void OnDisable()
    {
        pendingResult?.Cancel();
        pendingResult = null;
    }

    /// <summary>
    /// Null stands for both a missing StatisticsManager and an exception, and OnEnable turns either
    /// into the error message.
    /// </summary>
    private IPendingResult<UserStatistics>? RequestStatistics()
    {
        try
        {
            return QuilloProvider.Session.StatisticsManager?.GetMyStatistics();
        }
        // Each back-end refuses in its own way, and to the player it is all a failed request.
        catch (Exception failure)
        {
            logger.Warning("Failed to request statistics. {0}", failure.Message);
            return null;
        }
    }

    private void OnFinish(IPendingResult<UserStatistics> request, PendingResultOnFinishEventArgs<UserStatistics> outcome)
    {
        // An answer that was already queued still arrives after a cancel.
        if (request != pendingResult)
            return;

        pendingResult = null;
        if (outcome is { Error: null, Result: { } statistics })
            ShowResult(statistics);
        else
            ShowMessage(SampleStrings.GameUIError);
    }

    /// <summary>
    /// Hides the counts, so that figures from an earlier visit do not show behind "loading" or an
    /// error.
    /// </summary>
    private void ShowMessage(string message)
    {
        (resultPanel.Visible, messageText.Visible) = (false, true);
        messageText.Text = message;
    }

    /// <summary>
    /// Each text is a format from SampleStrings that takes the count as its argument {0}.
    /// </summary>
    private void ShowResult(UserStatistics statistics)
    {
        (resultPanel.Visible, messageText.Visible) = (true, false);
        winsText.Text = string.Format(SampleStrings.StatisticsWins, statistics.Wins);
        lossesText.Text = string.Format(SampleStrings.StatisticsLosses, statistics.Losses);
        tiesText.Text = string.Format(SampleStrings.StatisticsTies, statistics.Ties);
    }
}
