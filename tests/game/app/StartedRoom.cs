using QuilloSdk;
using QuilloSdk.InMemory;

namespace Zorvik.Tests;

/// <summary>A full room in memory, in which the game runs on one of the devices. The first device is the starting one.</summary>
internal sealed class StartedRoom(int device) : IDisposable
{
    public InMemoryRoom Service { get; } = new(seed: 1, Globals.PLAYERCOUNT_ONLINE);

    public Device Mine => Service.Devices[device];

    /// <summary>Tells the game, as match-making does, that its room has started.</summary>
    public static void Announce() => Scenes.Send("QuilloSDKEnginePlugin", "GameStarted", "1");

    public void Install() => Backend.Register(new WithAvatars(Mine));

    public void Dispose() => Backend.Register(new OfflineBackend());

    private sealed class WithAvatars(Device device) : InMemoryBackend(device)
    {
        internal override IResourcesProviderImpl CreateResourcesProvider() => new Avatars();
    }

    private sealed class Avatars : ResourcesProviderImplEngine, IResourcesProviderImpl
    {
        public new Color GetAvatarDominantColor(UserProfile? userProfile) => Color.Black;
    }
}
