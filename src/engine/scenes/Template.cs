namespace Zorvik.Engine;

/// <summary>A recipe for objects that are made many times. As in a scene, everything is wired up before it is created.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build)
{
    public T Create(SceneObject? parent = null)
    {
        T made = default!;
        Components.BuildTogether(() => made = build(new SceneObject(name, parent)));
        return made;
    }
}
