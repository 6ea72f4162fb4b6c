using QuilloRecords;

namespace QuilloSdk.InMemory;

/// <summary>
/// A game room and its devices in one process. Each device's uplink, downlink and event loop keep their own order, as
/// the real ones do; which of them moves next is drawn from the seed.
/// </summary>
public sealed class InMemoryRoom
{
    private const int FirstUserId = 10;

    private readonly Random random;
    private readonly List<Device> members;
    private readonly List<Device> departures = [];

    /// <param name="deviceCount">The first device is the starting one.</param>
    public InMemoryRoom(int seed, int deviceCount)
    {
        random = new Random(seed);
        int[] ids = [.. Enumerable.Range(FirstUserId, deviceCount)];
        Devices = [.. ids.Select(id => new Device(this, id, ids, speed: 1 + random.Next(8)))];
        members = [.. Devices];
    }

    public IReadOnlyList<Device> Devices { get; }

    /// <summary>The devices that have gone from the room, in the order in which the service saw them go.</summary>
    public IReadOnlyList<Device> Departures => departures;

    /// <summary>Delivers one thing. False when nothing is left to deliver.</summary>
    public bool Step()
    {
        var lanes = Devices.SelectMany(device =>
            device.Lanes.Where(lane => lane.Count > 0).SelectMany(lane => Enumerable.Repeat(lane, device.Speed)));
        if (lanes.ToArray() is not { Length: > 0 } ready)
            return false;
        ready[random.Next(ready.Length)].Dequeue()();
        return true;
    }

    /// <summary>Delivers so many things, or everything.</summary>
    public void Run(int steps = 100_000)
    {
        while (steps-- > 0 && Step())
        {
        }
    }

    internal void Relay(Device sender, byte[] message, Func<Device, bool> isRecipient)
    {
        if (!members.Contains(sender))
            return;
        foreach (var member in members.Where(isRecipient))
            member.Send(() => member.Room.Receive(sender.Id, Data.Create(TypedRecord.FromBinary(message))));
    }

    internal void MarkLoaded(Device loaded)
    {
        foreach (var member in members)
            member.Send(() => member.Room.MarkLoaded(loaded.Id));
    }

    internal void Remove(Device leaver)
    {
        if (!members.Remove(leaver))
            return;
        departures.Add(leaver);
        foreach (var member in members)
            member.Send(() => member.Room.Remove(leaver.Id));
    }
}
