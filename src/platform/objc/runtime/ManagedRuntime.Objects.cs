/*
 * Counts the references to objects whose pointers were handed out, and frees each object when its
 * count reaches zero. An object comes from Allocate and Initialize, which Autorelease calls itself
 * for a value that has none yet; instancesByValue then leads the value back to the same pointer.
 * Autorelease also notes a release owed in the thread's pool, which DrainPool pays.
 */
namespace Zorvik.ObjectiveC;

// Lifetimes. Counts cover the pointers that were handed out; what C# values hold of each other is the collector's affair.
public sealed partial class ManagedRuntime
{
    private readonly Dictionary<nint, Instance> instances = [];
    /// <summary>
    /// Compares by reference, so two equal strings held in separate C# objects get separate
    /// pointers and counts.
    /// </summary>
    private readonly Dictionary<object, Instance> instancesByValue = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Thread, Queue<nint>> pools = [];

    public int LiveObjectCount
    {
        get
        {
            lock (gate)
                return instances.Count;
        }
    }

    /// <summary>Releases what was returned to this thread since its last drain, and to threads that have ended.</summary>
    public void DrainPool()
    {
        lock (gate)
        {
            foreach (var (thread, pool) in pools)
            {
                // Another live thread may still be using what it was given, so its pool waits for
                // its own drain.
                if (thread.IsAlive && thread != Thread.CurrentThread)
                    continue;
                while (pool.TryDequeue(out nint pointer))
                    Release(InstanceAt(pointer));
                if (!thread.IsAlive)
                    pools.Remove(thread);
            }
        }
    }

    internal Instance Allocate(RuntimeClass cls)
    {
        lock (gate)
        {
            var instance = new Instance(NextPointer(), cls);
            return instances[instance.Pointer] = instance;
        }
    }

    internal void Initialize(Instance instance, object value)
    {
        lock (gate)
        {
            if (instance.Value is not null)
                throw Misuse($"{instance} is initialised already.");
            instance.Value = value;
            // If the value has an object already, that one keeps the entry; hence Release removes
            // an entry only when it leads to the object being freed.
            instancesByValue.TryAdd(value, instance);
        }
    }

    internal Instance Retain(Instance instance)
    {
        lock (gate)
            InstanceAt(instance.Pointer).RetainCount++;
        return instance;
    }

    internal void Release(Instance instance)
    {
        lock (gate)
        {
            if (--InstanceAt(instance.Pointer).RetainCount > 0)
                return;
            instances.Remove(instance.Pointer);
            if (instance.Value is { } value && instancesByValue.GetValueOrDefault(value) == instance)
                instancesByValue.Remove(value);
            instance.Free();
        }
    }

    /// <summary>The value's object, kept alive by this thread's pool. While it lives, the same value gives the same pointer.</summary>
    private nint Autorelease(object value)
    {
        // Either branch leaves one count for the one pool entry added below. A new value returned
        // twice has a count of 2 and two entries, so a drain frees it; if the caller has also
        // retained it, the count goes from 3 to 1 and it lives on.
        lock (gate)
        {
            if (instancesByValue.TryGetValue(value, out var instance))
            {
                Retain(instance);
            }
            else
            {
                instance = Allocate(ClassOver(value.GetType()) ?? throw Misuse($"No class is defined over {value.GetType()}."));
                Initialize(instance, value);
            }

            if (!pools.TryGetValue(Thread.CurrentThread, out var pool))
                pools[Thread.CurrentThread] = pool = [];
            pool.Enqueue(instance.Pointer);
            return instance.Pointer;
        }
    }

    /// <summary>
    /// The pointer is only a key into the table, so a stale one throws instead of reading freed
    /// memory.
    /// </summary>
    private Instance InstanceAt(nint pointer)
    {
        lock (gate)
            return instances.GetValueOrDefault(pointer) ?? throw Misuse($"0x{pointer:x} has been freed, or never was an object.");
    }
}
