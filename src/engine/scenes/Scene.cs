namespace Zorvik.Engine;

/// <summary>A loaded scene: the objects that come and go together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public override string ToString() => Name;

    internal void DestroyAll()
    {
        while (RootList.Count > 0)
            RootList[0].Destroy();
    }
}
