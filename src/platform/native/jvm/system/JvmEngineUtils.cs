namespace QuilloNative.Jvm;

/// <summary>The game's window, as far as the back-end cares: something to pass as a context.</summary>
internal sealed class JvmActivity;

/// <summary>What the library does for the engine besides playing online.</summary>
internal sealed class JvmEngineUtils(JvmProvider.Companion providers)
{
    public JvmActivity Activity { get; } = new();

    public static byte[]? GetDrawableAsPngByteArray(JvmActivity context, int resId) => PlayerArt.Find(resId)?.ToPng();

    public void CloseAllActivities() => providers.Instance?.CloseScreens();
}
