using System.Numerics;
using Zorvik.Windowing;

namespace QuilloSamples.Tests;

/// <summary>Each real program in a real window, worked with a real mouse.</summary>
public sealed class WindowTests
{
    [Theory]
    [InlineData(Sample.TicTacToe, "Field7", "[null, Cross, null]]")]
    [InlineData(Sample.Tester, QLTStrings.GameUIMove, "id: 0, score: 1,")]
    public void SampleOpensAndTakesAMove(string sample, string move, string stateAfterMove)
    {
        var (hotSeat, moveButton) = Rehearse(sample, move);
        using var display = new VirtualDisplay();
        using var program = RunningProgram.Open(sample, display, ["--backend", "offline"]);

        ClickUntil(hotSeat, "GameMode=HotSeat");
        ClickUntil(moveButton, stateAfterMove);

        Assert.Equal(0, program.Close().ExitCode);
        Assert.DoesNotContain("Exception", program.Log);

        // A screen that is still loading takes no clicks.
        void ClickUntil(Vector2 spot, string logged) => program.WaitUntil(() =>
        {
            if (!program.Log.Contains(logged))
                display.Click(spot);
            return program.Log.Contains(logged);
        }, logged);
    }

    /// <summary>Finds the two buttons by going the same way on the headless host.</summary>
    private static (Vector2 HotSeat, Vector2 Move) Rehearse(string sample, string move)
    {
        using var session = new SampleSession(sample);
        return (Visit(MenuHotSeat), Visit(move));

        Vector2 Visit(string widget)
        {
            session.Host.StepSeconds(1);
            session.Click(widget);
            return Input.Hover;
        }
    }
}
