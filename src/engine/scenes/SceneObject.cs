namespace Zorvik.Engine;

/// <summary>A named node of a scene: a transform, its components and its children.</summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Scene? rootOf;

    /// <summary>Without a parent, the object joins the scene being built, or else the active one.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Link(parent, parent is null ? Scenes.Receiving : null);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public Scene Scene => Parent?.Scene ?? rootOf!;

    public bool IsDestroyed { get; private set; }

    /// <summary>Active itself, and so is every ancestor.</summary>
    public bool ActiveInScene { get; private set; }

    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActive();
        }
    } = true;

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.AttachTo(this);
        components.Add(component);
        Engine.Components.Admit(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that has to be there.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() => children.SelectMany(c => c.SelfAndDescendants()).Prepend(this);

    /// <summary>Makes this the parent's last child, or a root of its scene. The local transform stays as it is.</summary>
    public void SetParent(SceneObject? parent)
    {
        for (SceneObject? ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
                throw new ArgumentException($"\"{Name}\" cannot be put below itself.", nameof(parent));
        }
        Link(parent, parent is null ? Scene : null);
    }

    public void MoveTo(Scene scene) => Link(null, scene);

    public void KeepAcrossScenes() => MoveTo(Scenes.Persistent);

    /// <summary>Destroys this object and all below it, at once. Harmless when it is gone already.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        foreach (Component component in components.ToArray())
            component.Destroy();
        foreach (SceneObject child in children.ToArray())
            child.Destroy();
        ActiveInScene = false;
        Unlink();
    }

    public override string ToString() => Name;

    internal void Detach(Component component) => components.Remove(component);

    private void Link(SceneObject? parent, Scene? scene)
    {
        if (IsDestroyed)
            return;
        Unlink();
        (Parent, rootOf) = (parent, scene);
        (parent?.children ?? scene!.RootList).Add(this);
        Transform.Invalidate();
        RefreshActive();
    }

    private void Unlink() => (Parent?.children ?? rootOf?.RootList)?.Remove(this);

    private void RefreshActive()
    {
        bool active = Active && !IsDestroyed && (Parent?.ActiveInScene ?? true);
        if (active == ActiveInScene)
            return;
        ActiveInScene = active;

        // Copies, because an enabled or disabled component may add and destroy its neighbours.
        foreach (Component component in components.ToArray())
            component.RefreshRunning();
        foreach (SceneObject child in children.ToArray())
            child.RefreshActive();
    }
}
