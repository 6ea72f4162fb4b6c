using System.Diagnostics;
using System.Threading.Channels;

namespace QuilloService.Tests;

/// <summary>Wrong passwords from many connections at once, against the service on a clock that the test steps.</summary>
public sealed class GuessingTests : IAsyncLifetime
{
    private const int Guessers = 50;
    private static readonly TimeSpan stretch = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    private readonly List<RawPeer> peers = [];
    private SteppedService service = null!;

    public async Task InitializeAsync() => service = await SteppedService.Start();

    public async Task DisposeAsync()
    {
        peers.ForEach(peer => peer.Dispose());
        await service.DisposeAsync();
    }

    [Fact]
    public async Task Guessers_in_parallel_get_no_more_checks_than_one_alone_and_hold_up_nobody_else()
    {
        string[] names = await Task.WhenAll(Enumerable.Range(0, 6).Select(async _ => (await Connect().Register()).User.Name));
        var (lonely, attacked, others) = (names[0], names[1], names[2..]);
        int alone = await Guess([lonely], [Connect()], meanwhile: () => Task.CompletedTask);

        // Each guesser is signed in to an account of its own, and an observer on their friend lists hears when they have left.
        var observer = Connect();
        string observerName = (await observer.Register()).User.Name;
        var guessers = await Task.WhenAll(Enumerable.Range(0, Guessers).Select(async _ =>
        {
            var guesser = Connect();
            var user = (await guesser.Register()).User;
            Assert.Null(await guesser.Ask(new AddBuddy(observerName)));
            return (Peer: guesser, user.Id, user.Name);
        }));
        foreach (var guesser in guessers)
            Assert.Null(await observer.Ask(new AddBuddy(guesser.Name)));

        // While the guessers wait their turns, other players at the same address sign in at once, with the clock standing still.
        int together = await Guess([attacked], [.. guessers.Select(guesser => guesser.Peer)], meanwhile: async () => Assert.All(
            await Task.WhenAll(others.Select(name => Connect().Ask(new SignIn(name, Crowd.Password)))), Assert.Null));
        Assert.True(together <= 2 * alone, $"{Guessers} guessers had {together} passwords checked in {stretch}, one alone {alone}");

        // They left with their last guesses still waiting; those go with them, and the owner does not wait behind them.
        foreach (var guesser in guessers)
            await observer.Hear<BuddyChanged>(changed => changed.Buddy is { Online: false } buddy && buddy.User.Id == guesser.Id);
        var owner = Connect().Ask(new SignIn(attacked, Crowd.Password));
        var waited = await Drive(() => owner.IsCompleted);
        Assert.Null(await owner);
        Assert.InRange(waited, TimeSpan.Zero, Backoff<int>.LongestPause);
    }

    [Fact]
    public async Task Guesses_spelt_in_other_ways_that_find_the_same_account_wait_as_one()
    {
        string tail = Crowd.NewName()[1..8], lonely = $"Gruß_{tail}", attacked = $"Straße_{tail}";
        foreach (string name in new[] { lonely, attacked })
            Assert.Null(await Connect().Ask(new Register(name, Crowd.Password)));
        int alone = await Guess([lonely], [Connect()], meanwhile: () => Task.CompletedTask);

        string[] spellings = [attacked, $"STRASSE_{tail}", $"strasse_{tail}", $"ＳＴＲＡＳＳＥ_{tail}", $"Straẞe_{tail}"];
        int spread = await Guess(spellings, [.. spellings.Select(_ => Connect())], meanwhile: () => Task.CompletedTask);
        Assert.True(spread <= 2 * alone,
            $"Guesses in {spellings.Length} spellings had {spread} passwords checked in {stretch}, one alone {alone}");
    }

    /// <summary>
    /// Has the guessers try wrong passwords for the account, each as soon as it has its answer, for a stretch of the clock,
    /// and says how many answers they had in it; then they leave, whether or not they are waiting for one.
    /// </summary>
    private async Task<int> Guess(string[] spellings, RawPeer[] guessers, Func<Task> meanwhile)
    {
        int answers = 0;
        bool leaving = false;
        async Task Guesser(RawPeer peer, int index)
        {
            string name = spellings[index % spellings.Length];
            for (int guess = 0; ; guess++)
            {
                try
                {
                    Assert.Equal(Refusal.WrongPassword, await peer.Ask(new SignIn(name, $"guess number {guess}")));
                }
                catch (ChannelClosedException) when (Volatile.Read(ref leaving))
                {
                    return;
                }
                Interlocked.Increment(ref answers);
            }
        }

        var start = service.Clock.GetTimestamp();
        var guessing = guessers.Select((guesser, index) => Guesser(guesser, index)).ToList();
        await Drive(() => service.Clock.GetElapsedTime(start) >= stretch);
        int counted = Volatile.Read(ref answers);
        await meanwhile();

        Volatile.Write(ref leaving, true);
        foreach (var guesser in guessers)
            guesser.Dispose();
        await Task.WhenAll(guessing);
        return counted;
    }

    /// <summary>Steps the clock to each timer as soon as the service has set one, until done, and says how far it went.</summary>
    private async Task<TimeSpan> Drive(Func<bool> done)
    {
        var driven = TimeSpan.Zero;
        for (var quiet = Stopwatch.StartNew(); !done(); await Task.Delay(1))
        {
            Assert.True(quiet.Elapsed < patience, "The service has stopped answering");
            if (service.Clock.Waiting > 0)
            {
                driven += service.Clock.StepToNextTimer();
                quiet.Restart();
            }
        }
        return driven;
    }

    private RawPeer Connect()
    {
        var peer = new RawPeer(service.Settings("zone"));
        lock (peers)
            peers.Add(peer);
        return peer;
    }
}
