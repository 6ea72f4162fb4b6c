using Zorvik.Engine;

namespace QuilloGame;

/// <summary>Shows the content below it only while the <see cref="SceneLoader"/> has its screen active.</summary>
public sealed class SceneActivator : Component
{
    public void SetSceneActive(bool active)
    {
        foreach (var child in Owner.Children.ToArray())
            child.Active = active;
    }

    protected override void OnCreate() => SetSceneActive(false);
}
