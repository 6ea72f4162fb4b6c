using Zorvik.Engine;

namespace Zorvik;

/// <summary>A service that exists once in a run: the first outlives its scene, and any other destroys itself.</summary>
public abstract class PersistentComponent<T> : Component where T : PersistentComponent<T>, new()
{
    /// <summary>The live one, which is made now if no scene has brought it.</summary>
    public static T Instance => Live ??= new SceneObject(typeof(T).Name).Add<T>();

    protected static T? Live { get; private set; }

    /// <summary>Runs once, for the one that stays.</summary>
    protected virtual void OnKept()
    {
    }

    protected sealed override void OnCreate()
    {
        if ((Live ??= (T)this) != this)
        {
            Owner.Destroy();
            return;
        }

        Owner.KeepAcrossScenes();
        OnKept();
    }

    protected sealed override void OnDestroy()
    {
        if (Live == this)
            Live = null;
    }
}
