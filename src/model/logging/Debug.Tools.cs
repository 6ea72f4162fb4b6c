using System.Diagnostics;
using System.Numerics;
using Zorvik.Engine;

namespace Zorvik.Model;

// The engine's aids for a developer: the debugger, the error console and lines drawn into the scene.
public static partial class Debug
{
#if DEBUG
    public static bool isDebugBuild => true;
#else
    public static bool isDebugBuild => false;
#endif

    public static bool developerConsoleVisible
    {
        get => DeveloperConsole.Visible;
        set => DeveloperConsole.Visible = value;
    }

    public static void ClearDeveloperConsole() => DeveloperConsole.Clear();

    /// <summary>Stops in the debugger, when one is attached.</summary>
    public static void Break()
    {
        if (Debugger.IsAttached)
            Debugger.Break();
    }

    public static void DebugBreak() => Break();

    public static void DrawLine(Vector3 start, Vector3 end, Color? color = null, float duration = 0, bool depthTest = true) =>
        DebugLine.Draw(start, end, color ?? Color.White, duration, depthTest);

    public static void DrawRay(Vector3 start, Vector3 direction, Color? color = null, float duration = 0, bool depthTest = true) =>
        DrawLine(start, start + direction, color, duration, depthTest);
}
