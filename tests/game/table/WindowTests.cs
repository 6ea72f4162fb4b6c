/*
 * Starts the program on a virtual display, works it with mouse clicks and drags, and follows it
 * through its log and its preferences file. Rehearse first walks the same way on the headless host
 * to learn where to click. Open starts a run on the test's folder, Repeat makes a gesture until
 * the file or the log shows its effect, and Close ends the run in an orderly way. A run that
 * leaves its using block without Close is the killed one. What one run stored is then compared
 * with what the next makes of it.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Zorvik.Windowing;

namespace Zorvik.Tests;

/// <summary>The real program in a real window, worked with a real mouse and watched through what it stores.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// Fields are set in the order they are written, so the rehearsal is over and its session
    /// closed before the display is created.
    /// </summary>
    private readonly Spots spots = Rehearse();
    private readonly VirtualDisplay display = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorvik-window-");

    private string PreferencesPath => Path.Combine(folder.FullName, "preferences.json");

    /// <summary>
    /// Read from the file at each use, and empty when no game is stored.
    /// </summary>
    private string SavedGame => Stored(PrefKeys.SaveGame);

    /// <summary>The saved rack's tiles, each with its slot.</summary>
    private List<(int Slot, int Id)> SavedRack =>
        [.. GameData.getSlotsForSelfPosition(SavedGame).Select((tile, slot) => (slot, id: tile?.id ?? 0))
            .Where(entry => entry.id != 0)];

    /// <summary>
    /// The save keeps each pile under the word area followed by the number of its enum value.
    /// Without a saved game there is no pile, so the result is null and the count below is 0.
    /// </summary>
    private JsonArray? OpponentsPile => SavedGame == "" ? null : JsonNode.Parse(SavedGame)![$"area{(int)BoardArea.WestOut}"]!.AsArray();

    private int OpponentsDiscards => OpponentsPile?.Count ?? 0;

    /// <summary>
    /// Adds up the piles of the whole table, so 0 means that nobody has discarded yet. It needs a
    /// saved game to read.
    /// </summary>
    private int Discards =>
        Enum.GetValues<BoardArea>().Sum(pile => JsonNode.Parse(SavedGame)![$"area{(int)pile}"]!.AsArray().Count);

    /// <summary>The id of the tile on top of the opponent's pile.</summary>
    private int? Offered => OpponentsPile?.LastOrDefault()?[0]?.GetValue<int>();

    public void Dispose()
    {
        // The display goes before the folder.
        display.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void GameIsStartedPlayedClosedAndContinued()
    {
        // Written before the program starts, so that it begins with one opponent and these
        // settings in place.
        var quickGame = new JsonObject { [PrefKeys.RulesOffered] = 1, [PrefKeys.Opponents] = 1, [PrefKeys.Speed] = 3 };
        File.WriteAllText(PreferencesPath, quickGame.ToJsonString());

        using (RunningProgram program = Open())
        {
            Repeat(program, "a game", () => Stored(PrefKeys.SaveGameAvailable) == "1", () =>
            {
                display.Click(spots.Play);
                display.Click(spots.Start);
            });

            // Between two discards of the opponent's lies a draw and a discard of ours. A beginner has to shed a tile first.
            Repeat(program, "two rounds", () => OpponentsDiscards >= 2, () =>
            {
                // The first drag draws a tile and the second throws one away. They are repeated as
                // a pair until the opponent has discarded twice.
                display.Drag(spots.DrawPile, spots.OwnPile);
                display.Drag(spots.FifteenthSlot, spots.OwnPile);
            });
            Close(program);
        }

        // Read while no program is running, so the file cannot change under the comparison.
        List<(int, int)> rack = SavedRack;
        using (RunningProgram program = Open())
        {
            Repeat(program, "the saved game", () => program.Log.Contains("setupBoards"), () => display.Click(spots.Continue));
            // The drawn tile goes to the last slot. SavedRack runs in slot order, so the tile is
            // its last entry, and the rest can be compared with the rack from before.
            Repeat(program, "a drawn tile", () => SavedRack.Count > GameData.HandSize,
                () => display.Drag(spots.DrawPile, spots.LastSlot));
            Close(program);
        }
        Assert.Equal(rack, SavedRack[..^1]);

        // Told to stop as soon as the discard is seen, while the opponent is still to answer it.
        rack = SavedRack[..^1];
        int? offered = Offered;
        using (RunningProgram program = Open())
        {
            Repeat(program, "the saved game", () => program.Log.Contains("setupBoards"), () => display.Click(spots.Continue));
            Repeat(program, "the discard", () => SavedRack.Count == GameData.HandSize,
                () => display.Drag(spots.LastSlot, spots.OwnPile));
            // The opponent's pile still shows the old tile, which proves that the program is
            // closed before the answer has been stored.
            Assert.Equal(offered, Offered);
            Close(program);
        }
        Assert.Equal(rack, SavedRack);

        using (RunningProgram program = Open())
        {
            // No gesture follows the click on Continue: the opponent has to move by itself,
            // because the discard was kept.
            Repeat(program, "the saved game", () => program.Log.Contains("setupBoards"), () => display.Click(spots.Continue));
            program.WaitUntil(() => Offered != offered, "the opponent's move");
            Close(program);
        }
    }

    [Fact]
    public void AGameKilledAsItIsDealtIsContinuedWithTheDealtHand()
    {
        File.WriteAllText(PreferencesPath, new JsonObject { [PrefKeys.RulesOffered] = 1, [PrefKeys.Opponents] = 1 }.ToJsonString());

        List<(int, int)> dealt;
        using (RunningProgram program = Open())
        {
            Repeat(program, "a game", () => Stored(PrefKeys.SaveGameAvailable) == "1", () =>
            {
                display.Click(spots.Play);
                display.Click(spots.Start);
            });
            program.WaitForLog("setupBoards");
            // The save can be marked as available before the deal is in it, so its text is awaited
            // separately.
            program.WaitUntil(() => SavedGame != "", "the deal in the saved game");
            Assert.Equal(0, Discards);
            // Noted while the program is still running. The block then ends without Close, which
            // is the kill.
            dealt = SavedRack;
        }

        using (RunningProgram program = Open())
        {
            Repeat(program, "the saved game", () => program.Log.Contains("setupBoards"), () => display.Click(spots.Continue));
            Close(program);
        }
        Assert.Equal(dealt, SavedRack);
    }

    [Fact]
    public void TournamentGameKilledOnItsResultIsBookedAndTheNextIsDealt()
    {
        // Deals in the test's own static GameData, which saveToJSON turns into the file. The
        // program itself has not started yet.
        Racks.Deal(Racks.Winning);
        var oneTileFromAWin = new JsonObject
        {
            [PrefKeys.RulesOffered] = 1,
            [PrefKeys.Opponents] = 1,
            [PrefKeys.Speed] = 3,
            [PrefKeys.PointsToWin] = Globals.POINTS_TOUR,
            [PrefKeys.SaveGameAvailable] = 1,
            [PrefKeys.SaveGame] = GameData.saveToJSON().ToJsonString(),
        };
        File.WriteAllText(PreferencesPath, oneTileFromAWin.ToJsonString());
        List<(int, int)> winning = SavedRack;

        // Killed once the result is on the disk: the player is looking at it.
        using (RunningProgram program = Open())
        {
            Repeat(program, "the saved game", () => program.Log.Contains("setupBoards"), () => display.Click(spots.Continue));
            // The slot's number is appended to the key, so this reads the points of slot 1, the
            // opponent. A normal win costs 2, and 20 becomes 18.
            Repeat(program, "the game booked", () => Stored(PrefKeys.PlayerPoints + 1) == "18",
                () => display.Drag(spots.WinningSlot, spots.DrawPile));
            // The booked game is no longer stored, so it cannot be finished and booked again.
            Assert.Equal("", SavedGame);
        }

        using (RunningProgram program = Open())
        {
            Repeat(program, "the next game", () => SavedGame != "", () => display.Click(spots.Continue));
            Assert.NotEqual(winning, SavedRack);
            // Still 18 and 20 after the restart: the result was booked once, and the winner lost
            // nothing.
            Assert.Equal(("18", "20"), (Stored(PrefKeys.PlayerPoints + 1), Stored(PrefKeys.PlayerPoints + 0)));
            Close(program);
        }
    }

    /// <summary>A loading menu and a dealing table take no clicks, so a gesture is repeated until it has worked.</summary>
    private static void Repeat(RunningProgram program, string goal, Func<bool> reached, Action gesture) => program.WaitUntil(() =>
    {
        // Looks before acting, so a goal already reached gets no further gesture, which might undo
        // it or play on.
        if (!reached())
            gesture();
        return reached();
    }, goal);

    private static void Close(RunningProgram program)
    {
        // The program must have ended before its log is searched, so that errors on the way out
        // are found too.
        Assert.Equal(0, program.Close().ExitCode);
        Assert.DoesNotContain("Exception", program.Log);
    }

    /// <summary>Finds out where everything is by going the same way on the headless host.</summary>
    private static Spots Rehearse()
    {
        using var session = new GameSession();
        Vector2 play = Visit("Mainmenu_PlayOffline"), start = Visit("GameSetup_Start");
        new ScriptedPlayer(session).AwaitTurn();
        // Back to the menu with a game under way, since the button to continue needs a saved game.
        session.Click("Button_Back");
        Vector2 resume = Visit("Mainmenu_Continue");
        new ScriptedPlayer(session).AwaitTurn();
        // Slots count from 0, so 14 is the fifteenth. The last spot is that of the final entry in
        // Racks.Winning, the tile that wins: a rack of n entries ends in slot n - 1.
        return new Spots(
            play, start, resume, TableSpots.DrawPile, TableSpots.OwnPile, TableSpots.Slot(14), TableSpots.Slot(23),
            TableSpots.Slot(Racks.Winning.Split(' ').Length - 1));

        Vector2 Visit(string widget)
        {
            // Gives the scene two seconds to settle, so the widget is at its final place when it
            // is clicked.
            session.Host.StepSeconds(2);
            session.Click(widget);
            // The click has left the pointer on the widget, so its position is the spot to use in
            // the real window.
            return Input.Hover;
        }
    }

    private RunningProgram Open() =>
        RunningProgram.Open(ZorvikApp.Name, display, ["--language", "en", "--seed", "1", "--backend", "offline"], folder.FullName);

    /// <summary>
    /// Opens the file anew at each call. A missing key gives an empty text, and a number comes back
    /// as text, 1 as "1".
    /// </summary>
    private string Stored(string key) => JsonNode.Parse(File.ReadAllText(PreferencesPath))![key]?.ToString() ?? "";

    private sealed record Spots(
        Vector2 Play, Vector2 Start, Vector2 Continue, Vector2 DrawPile, Vector2 OwnPile, Vector2 FifteenthSlot, Vector2 LastSlot,
        Vector2 WinningSlot);
}
