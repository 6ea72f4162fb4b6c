using System.Reflection;

namespace Zorvik.Engine;

public static partial class Scenes
{
    /// <summary>The root objects of the loaded scenes, oldest scene first, and then the persistent ones.</summary>
    /// <remarks>This allocates; code that runs every frame walks <see cref="Loaded"/> and <see cref="Persistent"/>.</remarks>
    public static IEnumerable<SceneObject> Roots => loaded.Append(Persistent).SelectMany(scene => scene.Roots);

    /// <summary>The first object of this name, active or not.</summary>
    public static SceneObject? Find(string name) =>
        Roots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(o => o.Name == name && !o.IsDestroyed);

    /// <summary>The oldest live component of this type, active or not.</summary>
    public static T? Find<T>() where T : class => Components.First<T>();

    /// <summary>Calls a method on the components of the named object. Any thread may send; the main thread delivers.</summary>
    public static void Send(string objectName, string method, string text) => MainThread.Post(() =>
    {
        if (Find(objectName) is not { } receiver || !Deliver(receiver, method, text))
            Log.Warning($"Nothing on \"{objectName}\" receives the message \"{method}\".");
    });

    /// <summary>Calls a method, now, on every component at or below <paramref name="root"/> that has it.</summary>
    public static void Broadcast(SceneObject root, string method, object argument)
    {
        foreach (SceneObject receiver in root.SelfAndDescendants().ToArray())
            Deliver(receiver, method, argument);
    }

    private static bool Deliver(SceneObject receiver, string method, object argument)
    {
        const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        bool received = false;
        foreach (Component component in receiver.Components.ToArray())
        {
            if (component.GetType().GetMethod(method, AnyInstance, [argument.GetType()]) is not { } handler)
                continue;
            received = true;
            Guard.Run(() => handler.Invoke(component, BindingFlags.DoNotWrapExceptions, null, [argument], null));
        }
        return received;
    }
}
