using QuilloSdk;
using QuilloSdk.InMemory;

namespace QuilloGame.Benchmarks;

/// <summary>
/// The counting game on four devices, held up by the second device's seat, which never answers: every other device has
/// nothing left to do, so whatever a message then costs is the cost of that message alone.
/// </summary>
internal sealed class StalledMatch
{
    private readonly InMemoryRoom room = new(seed: 0, deviceCount: 4);

    public StalledMatch()
    {
        var devices = room.Devices;
        int[] ids = [.. devices.Select(device => device.Id)];
        var seats = devices.Select((device, index) => new CountingSeat(device.Id, index == 1 ? _ => { } : answer => answer())).ToArray();
        var starter = devices[0];
        var local = new QuilloLocalPlayer(starter.Quillo, starter.GameRoom, seats[0]);
        var proxies = ids.Skip(1).Select(id => new QuilloRemotePlayer(starter.Quillo, starter.GameRoom, id, new CountingSerializer()));
        new GameLocalHost(new CountingGame(ids), [local, .. proxies]).StartGame();
        foreach (var (device, seat) in devices.Zip(seats).Skip(1))
            new QuilloGameRemoteHost(device.Quillo, device.GameRoom, seat, new CountingState(ids), new CountingSerializer()).StartGame();
        room.Run();
    }

    /// <summary>Hands a decoded message from one device to another, and handles everything that follows from it.</summary>
    public void Deliver(int from, int to, Data message)
    {
        room.Devices[to].Receive(room.Devices[from], message);
        room.Run();
    }
}
