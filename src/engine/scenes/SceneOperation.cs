namespace Zorvik.Engine;

/// <summary>A load or unload that was asked for. It runs at the start of the next frame; a routine can wait on it.</summary>
public sealed class SceneOperation : Wait
{
    private readonly Action work;
    private bool done;

    internal SceneOperation(Action work) => this.work = work;

    public override bool IsDone => done;

    /// <summary>From 0 to 1. Scenes are built in code within one frame, so there is nothing in between.</summary>
    public float Progress => done ? 1 : 0;

    internal void Run()
    {
        Guard.Run(work);
        done = true;
    }
}
