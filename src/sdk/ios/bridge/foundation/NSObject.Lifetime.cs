using Zorvik.Engine;

namespace QuilloSdk.Ios;

// Retains and releases.
internal partial class NSObject
{
    private int retainCount;
    private int autoreleaseCount;
    private bool deinited;

    ~NSObject()
    {
        try
        {
            DeinitInternal();
        }
        catch (Exception failure)
        {
            // An exception that leaves a finaliser ends the process.
            Log.Error($"A {ClassName} wrapper could not be finalised: {failure}");
        }
    }

    public void Alloc()
    {
        InstanceHandle = ClassHandle.CallRetHandle("alloc")!;
        retainCount++;
    }

    public void Retain()
    {
        InstanceHandle.CallRetHandle("retain");
        retainCount++;
    }

    public void Release()
    {
        InstanceHandle.CallRetVoid("release");
        retainCount--;
    }

    /// <summary>Marks one retain to be given back when the wrapper ends. Nothing is sent.</summary>
    public void Autorelease() => autoreleaseCount++;

    /// <exception cref="InvalidOperationException">Retains and releases were not paired.</exception>
    public virtual void Dispose()
    {
        DeinitInternal();
        GC.SuppressFinalize(this);
    }

    /// <summary>Takes a share in an existing object, for as long as the wrapper lasts.</summary>
    protected void Adopt(InstanceHandle? handle)
    {
        InstanceHandle = handle ?? throw new ArgumentException("handle is null.");
        Retain();
        Autorelease();
    }

    /// <summary>Runs when the wrapper ends, before its object is released.</summary>
    protected virtual void Deinit()
    {
    }

    private void DeinitInternal()
    {
        if (deinited)
            return;
        Deinit();
        if (retainCount == autoreleaseCount)
        {
            for (; autoreleaseCount > 0; autoreleaseCount--)
                Release();
        }
        else if (retainCount >= 2)
        {
            throw new InvalidOperationException(
                $"Not paired retain/release calls. this: {this}, retainCount: {retainCount}, autoreleaseCount: {autoreleaseCount}");
        }
        deinited = true;
    }
}
