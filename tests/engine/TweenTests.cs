/*
 * Checks that tween chains keep exact time across frames, that they can be replayed and stopped,
 * and that easing curves are continuous. A tween advances when the host steps, so the frame length
 * set in a test decides where the tile is at each check.
 */
using System.Numerics;

namespace Zorvik.Engine.Tests;

public class TweenTests : HostedTest
{
    private readonly Transform tile;

    public TweenTests() => tile = new SceneObject("tile").Transform;

    [Fact]
    public void StepsFollowEachOtherWithoutLosingTime()
    {
        Host.FrameSeconds = 0.5f;
        List<string> heard = [];
        TweenChain chain = new TweenChain(tile)
            .Hold(0.25f).Then(() => heard.Add("off"))
            .MoveTo(new Vector3(4, 0, 0), 1)
            .Curve(new Vector3(4, 3, 1), new Vector3(4, 0, 2), 0.5f, new Vector3(55, 180, 0));
        chain.OnComplete(() => heard.Add($"done {chain.IsRunning}")).Play();
        Assert.True(chain.IsRunning);

        // The hold uses 0.25 of this 0.5 second frame and the move gets the rest, a quarter of its
        // way to 4.
        Host.Step();
        AssertNear(new Vector3(1, 0, 0), tile.Position);
        Host.Step(2);
        // After 1.5 seconds the curve is half done, and there it passes through its first point.
        AssertNear(new Vector3(4, 3, 1), tile.Position);
        Host.Step();
        AssertNear(new Vector3(4, 0, 2), tile.Position);
        AssertNear(new Vector3(55, 180, 0), tile.Angles);
        // The chain has already stopped when its completion is called, which is what lets a
        // callback play it again.
        Assert.Equal(["off", "done False"], heard);
    }

    [Fact]
    public void AChainCanReplayItselfAndStopsWithoutCompleting()
    {
        Host.FrameSeconds = 1;
        int rounds = 0;
        TweenChain chain = new TweenChain(tile).Hold(1);
        chain.OnComplete(() => rounds++).OnComplete(() => chain.Play());

        // Destroying the tile comes last because the other rounds still need it.
        foreach (Action stop in new Action[] { chain.Kill, Tweens.StopAll, tile.Owner.Destroy })
        {
            rounds = 0;
            chain.Play();
            Host.Step(3);
            stop();
            Host.Step(3);
            Assert.Equal((3, false), (rounds, chain.IsRunning));
        }
    }

    [Fact]
    public void EveryEaseGoesFromZeroToOneWithoutAJump()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            float[] values = [.. Enumerable.Range(0, 10_001).Select(i => ease.At(i / 10_000f))];
            Assert.Equal((0, 1), (values[0], values[^1]));
            // Steps may be negative, since an ease may swing back, but 0.02 within a
            // ten-thousandth of the time is the limit.
            Assert.All(values.Zip(values.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.02f, 0.02f));
        }
    }
}
