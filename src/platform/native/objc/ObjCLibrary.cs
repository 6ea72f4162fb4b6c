namespace QuilloNative.ObjectiveC;

/// <summary>
/// The SDK's Objective-C library: the client's own objects, given classes in the managed runtime. Listeners are called
/// straight from the client's events, hence on the main thread, from the frame's pump, and never inside a send.
/// </summary>
public static class ObjCLibrary
{
    private const string PoolObjectName = "AutoreleasePool";

    private static readonly Lazy<ManagedRuntime> runtime = new(Load);

    /// <summary>The process's runtime, with the library loaded into it.</summary>
    public static ManagedRuntime Runtime => runtime.Value;

    /// <summary>Loads the library, if need be, and has the running engine drain the pool in every frame.</summary>
    public static void Start()
    {
        var home = new SceneObject(PoolObjectName);
        home.KeepAcrossScenes();
        home.Add(new PoolDrain(Runtime));
    }

    private static ManagedRuntime Load()
    {
        var loaded = new ManagedRuntime();
        ProviderClasses.Define(loaded);
        SessionClasses.Define(loaded);
        UserClasses.Define(loaded);
        RoomClasses.Define(loaded);
        DataClasses.Define(loaded);
        ResultClasses.Define(loaded);
        ResourceClasses.Define(loaded);
        ObjCRuntime.Use(loaded);
        return loaded;
    }

    private sealed class PoolDrain(ManagedRuntime runtime) : Component
    {
        protected override void OnFrame() => runtime.DrainPool();

        protected override void OnDestroy() => runtime.DrainPool();
    }
}
