using System.Collections;
using System.Numerics;
using Zorvik.Desktop;
using Zorvik.Engine;
using Zorvik.Engine.UI;
using Zorvik.Model;
using Zorvik.TestSupport;

namespace Zorvik.Benchmarks;

/// <summary>Starts a game, plays two rounds with the pointer, and prints what each kind of frame cost.</summary>
internal sealed class BenchmarkPlayer : Component
{
    private const float StretchSeconds = 3;

    /// <summary>Tiles moved from slot to slot, each move a save: enough that twenty frames make the 90th percentile.</summary>
    private const int Rearrangements = 200;

    private static Game Table => Game.getInstance();

    private static bool MayMove => Table.IsMyMove && Table.AcceptsPickUp;

    private const float PauseSeconds = 1, ClickPauseSeconds = 1.5f;

    /// <summary>What the game itself takes on a quiet machine: the menu coming up, the deal, the first turn and three opponents' moves.</summary>
    private const float GameSeconds = 20;

    /// <summary>One tile moved in the rack on a quiet machine: seven frames of its own and the tile settling in its slot.</summary>
    private const float RearrangementSeconds = 0.31f;

    /// <summary>How long the play takes at 60 frames a second, from what it does.</summary>
    public static TimeSpan Duration => TimeSpan.FromSeconds(
        GameSeconds + 2 * ClickPauseSeconds + 2 * PauseSeconds + 4 * StretchSeconds + Rearrangements * RearrangementSeconds);

    protected override void OnStart() => StartRoutine(Play());

    private static IEnumerator Measure(string name, Func<bool> done)
    {
        var meter = new FrameMeter();
        while (!done())
        {
            yield return null;
            meter.CountFrame();
        }
        Console.WriteLine(meter.Report(name));
    }

    /// <param name="eachFrame">Gets the share of the stretch that has passed.</param>
    private static IEnumerator MeasureStretch(string name, Action<float> eachFrame)
    {
        double start = Clock.Elapsed;
        return Measure(name, () =>
        {
            float share = Math.Min(1, (float)(Clock.Elapsed - start) / StretchSeconds);
            eachFrame(share);
            return share >= 1;
        });
    }

    private static IEnumerator Click(string widget)
    {
        yield return Wait.Until(() => Widgets.Find(widget) is not null);
        yield return Wait.Seconds(ClickPauseSeconds);
        Input.Events.Press(Widgets.Find(widget)!.ScreenCenter);
        Input.Events.Release(Widgets.Find(widget)!.ScreenCenter);
    }

    /// <summary>Picks up the tile to discard: a fresh one, or one from the rack when the player began with fifteen.</summary>
    private static void PickUp() =>
        Input.Events.Press(ScriptedPlayer.Hand.Count > GameData.HandSize ? TableSpots.Slot(0) : TableSpots.DrawPile);

    private static IEnumerator Discard()
    {
        Input.Events.Move(TableSpots.OwnPile);
        yield return Wait.Seconds(0.1f);
        Input.Events.Release(TableSpots.OwnPile);
        yield return Wait.Until(() => !Table.IsMyMove);
    }

    /// <summary>Carries rack tiles to empty slots: the frames of carrying against those of the drop, which saves the game.</summary>
    private static IEnumerator Rearrange()
    {
        List<double> carrying = [], dropping = [];
        for (int i = 0; i < Rearrangements; i++)
        {
            Slot[] slots = Table.board[0].slot;
            int from = Array.FindIndex(slots, slot => slot.Tile is not null), to = Array.FindLastIndex(slots, slot => slot.Tile is null);
            string saved = Prefs.saveGame;
            Input.Events.Press(TableSpots.Slot(from));
            yield return null;
            for (int step = 1; step <= 4; step++)
            {
                Input.Events.Move(Vector2.Lerp(TableSpots.Slot(from), TableSpots.Slot(to), step / 4f));
                yield return null;

                // In the frame after the one that it measured, past the lift.
                if (step > 1)
                    carrying.Add(DesktopHost.LastFrameWork.TotalMilliseconds);
            }
            Input.Events.Release(TableSpots.Slot(to));
            yield return null;
            yield return null;
            dropping.Add(DesktopHost.LastFrameWork.TotalMilliseconds);
            if (Prefs.saveGame == saved)
                throw new InvalidOperationException("A tile moved within the rack was not saved.");
            yield return Wait.Until(() => Table.AcceptsPickUp);
        }
        Console.WriteLine(FrameMeter.Spread("Carrying a tile", carrying));
        Console.WriteLine(FrameMeter.Spread("Its drop, saved", dropping));
    }

    private static IEnumerator Play()
    {
        Console.WriteLine(FrameMeter.Heading);
        yield return Click("Mainmenu_PlayOffline");
        yield return Click("GameSetup_Start");
        yield return Measure("Deal", () => Table.status == GameStatus.WaitForServer || Globals.quilloStatus > QuilloStatus.Setup);

        yield return Wait.Until(() => MayMove);
        PickUp();
        yield return Discard();
        yield return Measure("Opponents' moves", () => MayMove);

        yield return Wait.Seconds(PauseSeconds);
        yield return MeasureStretch("Markers breathing", _ => { });
        yield return Wait.Seconds(PauseSeconds);
        yield return MeasureStretch("Idle", _ => { });
        yield return Rearrange();

        PickUp();
        yield return MeasureStretch("Dragging", share =>
            Input.Events.Move(Vector2.Lerp(TableSpots.Slot(0), TableSpots.OwnPile, Math.Abs(MathF.Sin(share * MathF.Tau)))));
        yield return Discard();

        yield return MeasureStretch("Camera turning", share => Table.cameras.Transform.Angles = new Vector3(0, 360 * share, 0));
        App.Quit();
    }
}
