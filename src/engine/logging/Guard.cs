namespace Zorvik.Engine;

/// <summary>Runs game code for the engine: a fault in it is logged, and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action action) => Run(action, static a => a());

    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
