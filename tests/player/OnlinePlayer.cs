/*
 * Carries out orders by driving the game's own screens and sends the replies through say. Obey
 * picks the method for an order and sends its result last; a Play order also sends Seated, and
 * perhaps Pondering, on the way. PlayMatch finds a match, lets a ScriptedPlayer take turns until
 * the conduct calls for something else, then waits for the end and gathers what this device shows.
 * Game state lives in statics that outlast a match, so a later Play has to tell new state from
 * old.
 */
using QuilloNative;
using QuilloSdk;
using Zorvik.Engine.UI;

namespace Zorvik.Headless;

/// <summary>A person at the online game: goes through the real screens, and plays with the pointer.</summary>
internal sealed class OnlinePlayer(GameSession session, Action<Reply> say)
{
    private const float PatienceSeconds = 120;

    /// <summary>
    /// Created with the player and kept between matches, so a pace set for one match must be
    /// cleared before the next.
    /// </summary>
    private readonly Pace pace = new SceneObject(nameof(Pace)).Add(new Pace(session.Host));

    private static QuilloClient Library => ClientHost.Client!;
    private static World World => World.getInstance();
    private static Game Table => Game.getInstance();

    private HeadlessHost Host => session.Host;

    public void Obey(Order order) => say(order switch
    {
        Register register => SignUp(register),
        Play play => PlayMatch(play),
        _ => FetchRecord(),
    });

    private Registered SignUp(Register order)
    {
        Host.Await(() => Library.Connected);
        var pending = Library.Register(order.Name, order.Password);
        Host.Await(() => pending.Done);
        // Done says that the request has finished, not that it succeeded; a missing user is what
        // shows the failure.
        var me = QuilloProvider.Session.MySelf ?? throw new InvalidOperationException($"Not registered: {pending.Error}");
        return new Registered(me.Id);
    }

    /// <summary>
    /// Looks for the pop-up by its text on each call, so it holds only while that pop-up can be
    /// found.
    /// </summary>
    private static bool CouldNotStart => Widgets.Find(Texts.Get("Game_Online_Failed")) is not null;

    private MatchEnded PlayMatch(Play order)
    {
        bool hosts = FindMatch(order);
        var player = new ScriptedPlayer(session, order.Conduct == Conduct.PlayToWin ? Strategy.SetsAndRuns : Strategy.Idle);
        var delays = new Random(order.Seed);
        // CouldNotStart is tested first, so that no turn is awaited in a game that will not open.
        for (int turn = 1; !CouldNotStart && player.AwaitTurn(); turn++)
        {
            // Next excludes its upper bound, hence the + 1: a MostDelay of 0 gives no delay.
            // Sleeping here also stops the frames, as a stalled device would.
            Thread.Sleep(delays.Next(order.MostDelay + 1));
            // With UnusualTurn 2, turn 1 is played normally and turn 2 goes to Misbehave.
            // PlayToWin and NeverFinish play on until AwaitTurn returns false.
            if (turn < order.UnusualTurn || order.Conduct is Conduct.PlayToWin or Conduct.NeverFinish)
            {
                player.PlayTurn();
                continue;
            }

            Misbehave(order.Conduct, player);
            break;
        }

        Host.Await(() => World.gameFinished || Scenes.IsLoaded(SceneNames.Result) || CouldNotStart, PatienceSeconds);
        // Ponder and TimeOut set their own pace; null brings back the usual one for the result
        // screen and later matches.
        pace.FrameSeconds = null;
        string table = DescribeTable();
        bool started = true;
        if (!Scenes.IsLoaded(SceneNames.Result))
        {
            // The game-over pop-up, or word that the game could not start.
            Host.StepUntil(() => !Scenes.IsBusy && Widgets.Find("Popup_OK") is not null, seconds: 10);
            // Must be read before the click, which dismisses the pop-up that CouldNotStart looks
            // for.
            started = !CouldNotStart;
            session.Click("Popup_OK");
        }
        if (started)
            session.AwaitScene(SceneNames.Result);
        // The reply promises that the player has left the room, so it waits for that.
        Host.Await(() => QuilloProvider.Session.GameManager!.GameRoom is null);
        Tally? shown = started ? ShownOnlineGames() : null;
        // Winners are sorted so that the lists from several devices can be compared directly.
        return new MatchEnded(hosts, started ? [.. World.winnerIDs.Order()] : [], World.endState, table,
            GC.GetTotalMemory(forceFullCollection: true), shown);
    }

    /// <summary>"Your online games" as the result screen reads: each count stands after its caption.</summary>
    private static Tally ShownOnlineGames()
    {
        List<string> texts = [.. Widgets.Visible<Label>().Select(label => label.Text)];
        // With the labels "Won", "3" in a row, the caption's index plus one leads to "3".
        int CountOf(string caption) => int.Parse(texts[texts.IndexOf(Texts.Get(caption)) + 1]);
        return new Tally(CountOf("Statistic_Won"), CountOf("Statistic_Draw"), CountOf("Statistic_Lost"));
    }

    /// <returns>Whether this device hosts the match.</returns>
    private bool FindMatch(Play order)
    {
        // The host of the last match stays in World, so a changed reference is the sign that a new
        // match has started.
        var previous = World.gameHost;
        // Subscribed before the click so that the event cannot be missed, and removed below so
        // that a later match is not seeded with this order's seed as well.
        QuilloProvider.Instance!.GameStartedEvent += SeedTheDeal;
        session.Click(Scenes.IsLoaded(SceneNames.Result) ? "GameSetup_Title" : "Mainmenu_PlayOnline");
        // Whoever fills the table may find the match started, or already left, before their search shows them seated.
        Host.Await(() => Library.Screens.Search is { Seated.Count: > 0 } || World.gameHost != previous || CouldNotStart);
        say(new Seated());
        Host.Await(() => World.gameHost != previous || CouldNotStart, PatienceSeconds);
        QuilloProvider.Instance.GameStartedEvent -= SeedTheDeal;
        // False also covers a match that could not start, where the host is still the previous
        // one.
        return World.gameHost != previous && World.gameHost is QuilloGame.GameLocalHost;

        void SeedTheDeal(object? sender, EventArgs args)
        {
            Dice.Seed(order.Seed);
            // The table opens in a later frame.
            if (order.Conduct == Conduct.LeaveBeforeDeal)
                QuilloProvider.Session.GameManager!.Cancel();
        }
    }

    /// <summary>
    /// Departs from normal play once; PlayMatch then leaves its loop and waits for the match to
    /// end.
    /// </summary>
    private void Misbehave(Conduct conduct, ScriptedPlayer player)
    {
        switch (conduct)
        {
            case Conduct.Ponder:
                pace.FrameSeconds = Pace.RealTime;
                say(new Pondering());
                break;
            case Conduct.TimeOut:
                // A whole second of game time passes with each frame, so the player's clock soon
                // runs out.
                pace.FrameSeconds = 1;
                break;
            case Conduct.Quit:
                session.Click("Button_Back");
                session.Click("Popup_OK");
                break;
            case Conduct.ForgeMove:
                ReportDiscard(won: 0);
                break;
            case Conduct.ForgeWin:
                // Drawing first makes the discard itself regular, which leaves the claim to have
                // won as the forgery.
                player.Draw();
                ReportDiscard(Move.NORMAL_WIN);
                break;
        }
    }

    /// <summary>Goes round the table's own checks, as a doctored game would.</summary>
    private static void ReportDiscard(int won)
    {
        Table.CompleteMove(Table.getStone(ScriptedPlayer.Hand.First(tile => !tile.joker))!, won, Move.Type.toOpponent);
        Table.setStatus(QuilloStatus.MyTurn, GameStatus.Moving);
    }

    /// <summary>By seat, since each device numbers the piles from its own. Of a rack only the content counts.</summary>
    private static string DescribeTable()
    {
        // A match can end before the deal has reached this device.
        if (!GameData.loaded)
            return "";

        // Both seat lines below follow this order. Tiles are joined by commas and places by
        // slashes: joker tile 7 and a stack of 3, 9 start the text as "7/3,9/". Order counts in
        // the stack and the piles, while racks are sorted by id.
        var seats = Globals.ActiveSeats(Globals.playerCount);
        IEnumerable<IEnumerable<StoneDesc>> places =
        [
            [GameData.jokerTile],
            GameData.stack,
            .. seats.Select(seat => GameData.area[(int)Table.PileOut(seat)]),
            .. seats.Select(seat => GameData.getStoneDescList(seat).OrderBy(tile => tile.id)),
        ];
        return string.Join('/', places.Select(tiles => string.Join(',', tiles.Select(tile => tile.id))));
    }

    private PlayerRecord FetchRecord()
    {
        // A service that has just been restarted still looks connected until a request fails.
        while (true)
        {
            Host.Await(() => QuilloProvider.Session.Authenticated);
            var statistics = QuilloProvider.Session.StatisticsManager!.GetMyStatistics()!;
            var (board, history) = (Library.GetLeaderboard(Globals.LEADERBOARD_ID), Library.GetHistory());
            Host.Await(() => history.Done);
            // A missing answer starts the round again from the sign-in check, with fresh requests.
            // The wait above covers the history alone, so the leaderboard may also still be on its
            // way.
            if (statistics.Result is not { } counts || board.Value is null || history.Value is null)
                continue;

            // Reversed to put the oldest match first; each outcome gives the first letter of its
            // name.
            string outcomes = string.Concat(history.Value.Matches.Reverse().Select(match => $"{match.Outcome}"[0]));
            return new PlayerRecord(counts.Wins, counts.Losses, counts.Ties, board.Value.Own?.Score ?? 0, outcomes);
        }
    }
}
