using Zorvik.Engine;

namespace Zorvik;

/// <summary>Push registration. No push service is contacted: the token is made here and stays here.</summary>
public sealed class PushMessaging
{
    public event EventHandler<string>? TokenReceived;

    /// <summary>Calls back on a later frame, once the service can be subscribed to; the token follows.</summary>
    public void CheckDependencies(Action available) => MainThread.Post(() =>
    {
        available();
        TokenReceived?.Invoke(this, Guid.NewGuid().ToString("N"));
    });
}
