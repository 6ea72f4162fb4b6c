using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>Makes the button on its object click.</summary>
public sealed class ButtonClickSound : Component
{
    /// <summary>Gives the sound to every button of a scene but its switches, which have sounds of their own.</summary>
    public static void AddToButtonsOf(Scene scene) => AddToButtonsOf([.. scene.Roots]);

    public static void AddToButtonsOf(params SceneObject[] roots)
    {
        foreach (SceneObject item in roots.SelectMany(root => root.SelfAndDescendants()))
        {
            if (item.Get<Button>() is not (null or SwitchToggle))
                item.Add<ButtonClickSound>();
        }
    }

    protected override void OnCreate() => Owner.Get<Button>()?.Clicked += () => World.getInstance().playSound(Sounds.Button);
}
