using Zorvik.Engine;

namespace Zorvik;

/// <summary>Sits in every screen's scene, and boots the game when that scene was loaded on its own.</summary>
public sealed class StartMain : Component
{
    protected override void OnCreate()
    {
        if (!Scenes.IsLoaded(SceneNames.Main))
            Scenes.Load(SceneNames.Main);
    }
}
