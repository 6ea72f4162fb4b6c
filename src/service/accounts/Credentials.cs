using System.Net;
using Microsoft.AspNetCore.Identity;

namespace QuilloService;

/// <summary>Hashes and checks passwords, and bounds how often anyone may have that done. Safe outside the gate.</summary>
internal sealed class Credentials(TimeProvider clock)
{
    private const int HashesPerAddress = 5;
    private static readonly TimeSpan hashWindow = TimeSpan.FromSeconds(5);

    private readonly PasswordHasher<Credentials> hasher = new();

    // By name and address together, and slowed rather than refused, so that nobody's guesses shut out a player.
    private readonly Backoff<(IPAddress, string)> guesses = new(clock);
    private readonly Turns<(IPAddress, string)> turns = new();

    // Bounds the work that one remote address makes; a short window keeps any refusal to a few seconds.
    private readonly Throttle<IPAddress> hashes = new(HashesPerAddress, hashWindow, clock);

    public string Hash(IPAddress asker, string password)
    {
        Charge(asker);
        return hasher.HashPassword(this, password);
    }

    /// <summary>
    /// Waits for the attempts for this name from this address that came first, then out the pause that failures have earned,
    /// then checks. Taking turns makes guesses in parallel no faster than one after the other.
    /// </summary>
    /// <param name="hash">Null when there is no such account, which counts as a wrong guess.</param>
    /// <param name="gone">Once the asker has gone, the attempt leaves its place in the line and counts for nothing.</param>
    public async Task<bool> Verify(IPAddress asker, string name, string? hash, string password, CancellationToken gone = default)
    {
        var target = (asker, Spelling.Key(name));
        try
        {
            using (await turns.Take(target, gone))
            {
                await Task.Delay(guesses.Pause(target), clock, gone);
                Charge(asker);
                if (hash is null || hasher.VerifyHashedPassword(this, hash, password) == PasswordVerificationResult.Failed)
                {
                    guesses.Fail(target);
                    return false;
                }

                guesses.Forget(target);
                return true;
            }
        }
        catch (OperationCanceledException) when (gone.IsCancellationRequested)
        {
            return false;
        }
    }

    // Any number of players may share the service's own machine.
    private void Charge(IPAddress asker) =>
        RefusedException.Unless(IPAddress.IsLoopback(asker) || hashes.TryCount(asker), Refusal.TooManyAttempts);
}
