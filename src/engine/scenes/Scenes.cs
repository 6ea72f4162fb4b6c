namespace Zorvik.Engine;

/// <summary>
/// The named scenes. Loads and unloads wait for the next frame and then run in the order asked, so a caller may ask
/// for a screen first and set up its data afterwards.
/// </summary>
public static partial class Scenes
{
    private static readonly Dictionary<string, Action> builders = [];
    private static readonly List<Scene> loaded = [];
    private static readonly Queue<SceneOperation> pending = [];
    private static Scene? building;
    private static Scene? active;

    /// <summary>The loaded scenes, oldest first.</summary>
    public static IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Holds the objects that outlive every scene.</summary>
    public static Scene Persistent { get; } = new("Persistent");

    /// <summary>The scene that takes new root objects: the oldest loaded one, unless another was chosen.</summary>
    public static Scene Active
    {
        get => active ?? (loaded.Count > 0 ? loaded[0] : Persistent);
        set => active = value;
    }

    public static bool IsBusy => pending.Count > 0;

    internal static Scene Receiving => building ?? Active;

    /// <summary>Names a scene. Its components are created, in the order added, once <paramref name="build"/> has returned.</summary>
    public static void Register(string name, Action build) => builders[name] = build;

    /// <summary>Replaces every loaded scene.</summary>
    public static SceneOperation Load(string name) => Ask(() =>
    {
        UnloadAll();
        Build(name);
    });

    public static SceneOperation LoadAdditive(string name) => Ask(() => Build(name));

    /// <summary>Does nothing if no such scene is loaded when its turn comes.</summary>
    public static SceneOperation Unload(string name) => Ask(() =>
    {
        if (Get(name) is { } scene)
            Remove(scene);
    });

    public static bool IsLoaded(string name) => Get(name) is not null;

    public static Scene? Get(string name)
    {
        foreach (Scene scene in loaded)
        {
            if (scene.Name == name)
                return scene;
        }
        return null;
    }

    internal static void RunPending()
    {
        for (int count = pending.Count; count > 0; count--)
            pending.Dequeue().Run();
    }

    internal static void Reset()
    {
        UnloadAll();
        Persistent.DestroyAll();
        pending.Clear();
        builders.Clear();
    }

    private static SceneOperation Ask(Action work)
    {
        var operation = new SceneOperation(work);
        pending.Enqueue(operation);
        return operation;
    }

    private static void Build(string name)
    {
        if (!builders.TryGetValue(name, out Action? build))
            throw new KeyNotFoundException($"There is no scene \"{name}\".");

        var scene = new Scene(name);
        loaded.Add(scene);
        Components.BuildTogether(() =>
        {
            building = scene;
            try
            {
                build();
            }
            finally
            {
                building = null;
            }
        });
    }

    private static void UnloadAll()
    {
        while (loaded.Count > 0)
            Remove(loaded[^1]);
    }

    private static void Remove(Scene scene)
    {
        loaded.Remove(scene);
        if (active == scene)
            active = null;
        scene.DestroyAll();
    }
}
