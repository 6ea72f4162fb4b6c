/*
 * Steps a headless host to check how long debug lines stay and which log entries the developer
 * console shows.
 */
using System.Numerics;
using Zorvik.Engine.UI;

namespace Zorvik.Engine.Tests;

public class DebuggingTests : HostedTest
{
    [Fact]
    public void ALineJoinsItsEndsAndLastsAtLeastOneFrame()
    {
        Vector3 start = new(1, 2, 3), end = new(-2, 5, 1);
        DebugLine.Draw(start, end, Color.White, seconds: 1, depthTest: true);
        DebugLine.Draw(start, end, Color.White, seconds: 0, depthTest: false);
        Host.Step();
        // The mesh's local Z unit maps to the far end, so length and direction both come from the
        // transform.
        AssertNear(end, Assert.Single(MeshView.Running).Transform.ToWorld(Vector3.UnitZ));
        Assert.Single(Canvases.Shown);

        Host.Step();
        // Zero seconds still gave one frame; the one-second line outlives it.
        Assert.Equal((1, 0), (MeshView.Running.Count, Canvases.Shown.Count));
        Host.StepSeconds(1.1f);
        Assert.Empty(MeshView.Running);
    }

    [Fact]
    public void TheConsoleShowsErrorsFromBeforeItWasOpened()
    {
        Log.Error("first\nits details");
        Log.Warning("no error");
        DeveloperConsole.Visible = true;
        Log.Error("second");
        Host.Step(2);
        // Only the first line of each error appears, and the warning is left out.
        Assert.Equal("first\nsecond", Scenes.Find<Label>()!.Text);

        DeveloperConsole.Visible = false;
        Assert.Empty(Canvases.Shown);
    }
}
