namespace Zorvik.Engine;

/// <summary>Shows a mesh at its object's place.</summary>
public sealed class MeshView(Mesh mesh, Material material) : Component
{
    private static readonly List<MeshView> running = [];

    /// <summary>What a renderer has to draw.</summary>
    public static IReadOnlyList<MeshView> Running => running;

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Makes an object that only shows a mesh.</summary>
    public static MeshView Create(string name, SceneObject? parent, Mesh mesh, Material material) =>
        new SceneObject(name, parent).Add(new MeshView(mesh, material));

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
