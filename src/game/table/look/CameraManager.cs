using Zorvik.Engine;

namespace Zorvik;

/// <summary>Switches the camera's view by the name of the screen that wants it.</summary>
public sealed class CameraManager(CameraRig animator) : Component
{
    public void MoveCamera(string scene, bool onoff)
    {
        if (scene == "UI_Game")
            animator.AtTable = onoff;
    }
}
