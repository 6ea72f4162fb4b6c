using Zorvik.Engine;

namespace QuilloGame;

/// <summary>One scene for the <see cref="SceneLoader"/> to load.</summary>
/// <param name="Param">An object that is handed into the scene once it is loaded, such as its settings.</param>
public sealed record SceneConfig(string Name, SceneObject? Param = null);
