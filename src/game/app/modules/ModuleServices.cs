using Zorvik.Engine;

namespace Zorvik;

/// <summary>The services that the main scene brings. The other modules are made when they are first used.</summary>
internal static class ModuleServices
{
    public static void Build()
    {
        Add<AdManager>();
        Add<AttributionManager>();
        Add<FacebookHelper>();
        Add<PlatformHelper>();
        Add<HintsScript>();
    }

    private static void Add<T>() where T : Component, new() => new SceneObject(typeof(T).Name).Add<T>();
}
