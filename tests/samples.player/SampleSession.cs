using QuilloNative;
using QuilloSdk;

namespace QuilloSamples.Headless;

/// <summary>A whole sample on the headless host, worked with the pointer and watched through its screens.</summary>
public sealed class SampleSession : IDisposable
{
    private readonly Sample sample;

    /// <summary>Returns with the menu on show.</summary>
    /// <param name="servicePort">Without one, the sample runs on the offline back-end.</param>
    public SampleSession(string sampleName, int? servicePort = null, BackendKind backend = BackendKind.Android, int seed = 0)
    {
        sample = Sample.Named(sampleName);
        Host = new HeadlessHost(seed: seed);
        try
        {
            if (servicePort is null)
                Backends.Install(BackendKind.Offline, server: null);
            else
                Backends.Install(backend, new Uri($"http://127.0.0.1:{servicePort}"));
            sample.Start();
            AwaitText(SampleStrings.MenuSinglePlayer);
        }
        catch
        {
            Host.Dispose();
            throw;
        }
    }

    public HeadlessHost Host { get; }

    public QuilloClient Library => ClientHost.Client!;

    /// <summary>The game screen's message line.</summary>
    public string? Message => Text(GameFooter.MessageName);

    public bool IsGameOver => Widgets.Find(SampleStrings.GameUIBackToMenu) is not null;

    public string? Text(string widgetName) => (Widgets.Find(widgetName) as Label)?.Text;

    public bool CanClick(string nameOrText) => Widgets.Find(nameOrText)?.Closest<Control>() is { Interactable: true };

    public void AwaitText(string text) => Host.Await(() => Widgets.Find(text) is not null, what: text);

    public void Click(params string[] namesOrTexts)
    {
        foreach (var target in namesOrTexts)
        {
            Host.Await(() => CanClick(target), what: $"a chance to click {target}");
            Host.Click(target);
        }
    }

    /// <summary>On each turn clicks the first of these that takes a click. Returns the result as the screen words it.</summary>
    public string PlayOut(params string[] moves)
    {
        while (true)
        {
            Host.Await(() => IsGameOver || moves.Any(CanClick));
            if (IsGameOver)
                return Message!;
            Host.Click(moves.First(CanClick));
        }
    }

    /// <summary>Creates an account and signs in to it.</summary>
    public void Register(string name, string password)
    {
        Host.Await(() => Library.Connected);
        var pending = Library.Register(name, password);
        Host.Await(() => pending.Done);
        if (pending.Error is not null)
            throw new InvalidOperationException($"Not registered: {pending.Error}");

        // The SDK's events come one a frame, and the sample announces its features on the login event.
        Host.Await(() => QuilloProvider.Session.MySelf!.GetUserVariable(SupportedFeatures.TieProposals)?.BoolValue == true);
    }

    /// <summary>Looks for an online game, and returns as soon as the service has seated the player.</summary>
    public void Search()
    {
        Click(SampleStrings.MenuMultiplayer);
        Host.Await(() => Library.Screens.Search is { Seated.Count: > 0 } || Library.Room is not null);
    }

    /// <summary>Takes a room's last seat without running a frame, so that the game screen loads only when the host steps on.</summary>
    public void FillRoomAndStall(int playersCount)
    {
        Library.Screens.ShowMatchMakingCreateAndJoinLobby(playersCount);
        if (!SpinWait.SpinUntil(IsInRoom, TimeSpan.FromMinutes(1)))
            throw new TimeoutException("The room did not fill.");

        bool IsInRoom()
        {
            Library.Pump();
            return Library.Room is not null;
        }
    }

    /// <summary>Goes back to the menu once the result has been reported and the room left.</summary>
    public void LeaveResult()
    {
        Host.Await(() => Library.Room is null);
        Click(SampleStrings.GameUIBackToMenu);
        AwaitText(SampleStrings.MenuSinglePlayer);
    }

    /// <summary>What the statistics screen shows, and the player's total on the leaderboard.</summary>
    public string ReadRecord()
    {
        Click(SampleStrings.MenuStatistics);
        Host.Await(() => Widgets.Find(SampleStrings.StatisticsLoading) is null);
        var counts = Widgets.Visible<Label>().Select(label => label.Text).Where(text => text.Contains(':')).ToList();
        Click(SampleStrings.CommonBack);

        var leaderboard = Library.GetLeaderboard(sample.Leaderboard);
        Host.Await(() => leaderboard.Done);
        return string.Join(", ", [.. counts, $"Score: {leaderboard.Value!.Own?.Score ?? 0}"]);
    }

    public void Dispose() => Host.Dispose();
}
