using Zorvik.Engine;

namespace QuilloGame;

/// <summary>Sits on top of a screen's content, and shows it only while the <see cref="SceneLoader"/> has that screen active.</summary>
public sealed class SceneActivator : Component
{
    public void SetSceneActive(bool active)
    {
        foreach (var child in Owner.Children.ToArray())
            child.Active = active;
    }

    protected override void OnCreate() => SetSceneActive(false);
}
