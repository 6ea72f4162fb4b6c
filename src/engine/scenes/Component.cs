using System.Collections;

namespace Zorvik.Engine;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. It is created once, is enabled and disabled as its object comes
/// and goes, starts just before its first frame, and is destroyed with its object.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool created;
    private bool started;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    public Transform Transform => Owner.Transform;

    public bool IsDestroyed { get; private set; }

    /// <summary>Created, enabled and on an object that is active in its scene.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Runs the routine's first step now and the rest in later frames, for as long as this component lives.</summary>
    /// <remarks>A step yields null for the next frame, a <see cref="Wait"/>, or another routine.</remarks>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopRoutines() => Routines.StopAllOf(this);

    /// <summary>Takes this component off its object. Harmless when it is gone already.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshRunning();
        owner?.Detach(this);
        if (created)
            Guard.Run(this, static c => c.OnDestroy());
    }

    /// <summary>Runs once, whether or not the object is active, after the whole scene or template has been built.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first frame in which the component is running.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after every component's frame, the routines and the tweens.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{GetType().Name} is on \"{owner.Name}\" already.");
        owner = sceneObject;
    }

    internal void Create()
    {
        if (IsDestroyed)
            return;
        created = true;
        Guard.Run(this, static c => c.OnCreate());
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        bool running = created && !IsDestroyed && Enabled && Owner.ActiveInScene;
        if (running == IsRunning)
            return;
        IsRunning = running;
        Guard.Run(this, running ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void StartIfDue()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Guard.Run(this, static c => c.OnStart());
    }

    internal void Frame()
    {
        if (started && IsRunning)
            Guard.Run(this, static c => c.OnFrame());
    }

    internal void LateFrame()
    {
        if (started && IsRunning)
            Guard.Run(this, static c => c.OnLateFrame());
    }

    internal void Pause(bool paused) => Guard.Run(this, c => c.OnPause(paused));

    internal void Focus(bool focused) => Guard.Run(this, c => c.OnFocus(focused));

    internal void Quit() => Guard.Run(this, static c => c.OnQuit());
}
