using System.Numerics;
using System.Text.Json.Nodes;
using Zorvik.Windowing;

namespace Zorvik.Tests;

/// <summary>The real program in a real window, worked with a real mouse and watched through what it stores.</summary>
public sealed class WindowTests
{
    [Fact]
    public void GameIsStartedPlayedClosedAndContinued()
    {
        Layout spots = Rehearse();
        using var display = new VirtualDisplay();
        using var program = RunningProgram.Open(ZorvikApp.Name, display, ["--language", "en", "--seed", "1", "--backend", "offline"]);

        // The menu takes no clicks while it loads, nor the table during the deal, so a step is repeated until it has worked.
        Repeat(program, () => display.Click(spots.NoRules), () => Stored(program, PrefKeys.RulesOffered) == "1");
        Repeat(program, () => Array.ForEach([spots.Play, spots.Start], display.Click), () => Stored(program, PrefKeys.SaveGameAvailable) == "1");
        PlayTurn(program);
        PlayTurn(program);
        JsonNode saved = Saved(program)!;
        Assert.All(Enumerable.Range(0, QLGame.PlayersCount), pile => Assert.NotEmpty(saved[$"area{pile}"]!.AsArray()));
        Assert.Equal(0, program.Close().ExitCode);

        using var again = RunningProgram.Open(ZorvikApp.Name, display, ["--language", "en", "--backend", "offline"], program.DataFolder);
        Repeat(again, () => display.Click(spots.Continue), () => again.Log.Contains("setupBoards"));
        Repeat(again, () => display.Drag(spots.DrawPile, spots.LastSlot), () => Rack(Saved(again)).Length == GameData.FullHandSize);
        Assert.Equal(Rack(saved), Rack(Saved(again))[..^1]);
        Assert.Equal(0, again.Close().ExitCode);
        Assert.DoesNotContain("Error", program.Log);

        void PlayTurn(RunningProgram running)
        {
            int discards = Saved(running)?["area0"]!.AsArray().Count ?? 0;
            Repeat(running, DrawAndDiscard, () => Saved(running)?["area0"]!.AsArray().Count > discards);
        }

        // Whoever begins holds a fifteenth tile already, in the slot that is tried last.
        void DrawAndDiscard()
        {
            display.Drag(spots.DrawPile, spots.OwnPile);
            display.Drag(spots.FifteenthSlot, spots.OwnPile);
        }
    }

    private static void Repeat(RunningProgram program, Action gesture, Func<bool> done,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(done))] string what = "") => program.WaitUntil(() =>
    {
        if (done())
            return true;
        gesture();
        return false;
    }, what);

    private static string? Stored(RunningProgram program, string key) =>
        Path.Combine(program.DataFolder, "preferences.json") is var path && File.Exists(path)
            ? JsonNode.Parse(File.ReadAllText(path))![key]?.ToString()
            : null;

    private static JsonNode? Saved(RunningProgram program) => Stored(program, PrefKeys.SaveGame) is { Length: > 0 } text ? JsonNode.Parse(text) : null;

    /// <summary>The player's tiles, each with its slot.</summary>
    private static string[] Rack(JsonNode? saved) =>
    [
        .. GameData.getSlotsForSelfPosition(saved!.ToJsonString()).Index().Where(slot => slot.Item is not null).Select(slot => $"{slot.Index}: {slot.Item}"),
    ];

    /// <summary>Finds out where everything is by going the same way on the headless host.</summary>
    private static Layout Rehearse()
    {
        using var session = new GameSession();
        Preferences.Delete(PrefKeys.RulesOffered);
        session.Restart();
        Vector2 noRules = Visit("Popup_Cancel"), play = Visit("Mainmenu_PlayOffline"), start = Visit("GameSetup_Start");
        new ScriptedPlayer(session).AwaitTurn();
        session.Click("Button_Back");
        Vector2 resume = Visit("Mainmenu_Continue");
        new ScriptedPlayer(session).AwaitTurn();
        return new Layout(noRules, play, start, resume, TableSpots.DrawPile, TableSpots.OwnPile, TableSpots.Slot(14), TableSpots.Slot(23));

        Vector2 Visit(string widget)
        {
            session.Host.StepSeconds(2);
            session.Click(widget);
            return Input.Hover;
        }
    }

    private sealed record Layout(
        Vector2 NoRules, Vector2 Play, Vector2 Start, Vector2 Continue, Vector2 DrawPile, Vector2 OwnPile, Vector2 FifteenthSlot, Vector2 LastSlot);
}
