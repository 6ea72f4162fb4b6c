/*
 * Checks how long Credentials holds back password attempts after failures, and how much hashing it
 * lets one address cause, on a clock that the tests step. Each attempt is started first; Waited
 * then steps the clock to release it and returns the pause in seconds.
 */
using System.Net;

namespace QuilloService.Tests;

public sealed class CredentialsTests
{
    private const string Right = "the right password";

    private static readonly IPAddress home = IPAddress.Parse("203.0.113.7");
    private static readonly IPAddress elsewhere = IPAddress.Parse("198.51.100.9");

    private readonly SteppedClock clock = new();

    [Fact]
    public async Task Guesses_are_slowed_by_a_few_seconds_at_most_and_the_right_password_then_gets_in()
    {
        var credentials = new Credentials(clock);
        string hash = credentials.Hash(IPAddress.Loopback, Right);

        var pauses = new List<double>();
        // Five guesses pass at once, then the pauses double from 1 to 4 seconds and stay there.
        for (int guess = 0; guess < 10; guess++)
            pauses.Add(await Waited(credentials.Verify(IPAddress.Loopback, "owner", hash, $"guess {guess}"), expected: false));
        // The other spelling shares the count, so the owner waits 4 seconds too; getting in clears
        // it, and the next guess waits 0.
        var owner = await Waited(credentials.Verify(IPAddress.Loopback, "OWNER", hash, Right), expected: true);
        var afterwards = await Waited(credentials.Verify(IPAddress.Loopback, "owner", hash, "one more guess"), expected: false);

        Assert.Equal([0, 0, 0, 0, 0, 1, 2, 4, 4, 4], pauses);
        Assert.Equal((4, 0), (owner, afterwards));
    }

    [Fact]
    public async Task A_name_is_slowed_only_for_the_address_that_guessed_it()
    {
        var credentials = new Credentials(clock);
        string hash = credentials.Hash(IPAddress.Loopback, Right);
        for (int guess = 0; guess < Backoff<int>.FreeFailures + 1; guess++)
            await Waited(credentials.Verify(IPAddress.Loopback, "owner", hash, $"guess {guess}"), expected: false);

        // Failures count per name and address together, so loopback's do not delay this one.
        Assert.Equal(0, await Waited(credentials.Verify(elsewhere, "owner", hash, Right), expected: true));
    }

    [Fact]
    public void The_work_that_one_remote_address_makes_is_bounded_for_a_few_seconds_only()
    {
        var credentials = new Credentials(clock);
        for (int hash = 0; hash < 5; hash++)
            credentials.Hash(home, Right);

        Assert.Equal(Refusal.TooManyAttempts, Assert.Throws<RefusedException>(() => credentials.Hash(home, Right)).Refusal);
        // Loopback still gets its hash while home is refused.
        credentials.Hash(IPAddress.Loopback, Right);
        clock.Step(TimeSpan.FromSeconds(6));
        credentials.Hash(home, Right);
    }

    /// <summary>The seconds that an attempt was held before it was checked.</summary>
    private async Task<double> Waited(Task<bool> attempt, bool expected)
    {
        // Stepping comes before awaiting, as a held attempt would otherwise never finish.
        var waited = clock.StepToNextTimer();
        Assert.Equal(expected, await attempt);
        return waited.TotalSeconds;
    }
}
