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

    // Bounds the work that one remote address makes; a short window keeps any refusal to a few seconds.
    private readonly Throttle<IPAddress> hashes = new(HashesPerAddress, hashWindow, clock);

    public string Hash(IPAddress asker, string password)
    {
        Charge(asker);
        return hasher.HashPassword(this, password);
    }

    /// <summary>Waits out the pause that earlier failures for this name from this address have earned, then checks.</summary>
    /// <param name="hash">Null when there is no such account, which counts as a wrong guess.</param>
    public async Task<bool> Verify(IPAddress asker, string name, string? hash, string password)
    {
        var target = (asker, Rules.NameKey(name));
        await Task.Delay(guesses.Pause(target), clock);
        Charge(asker);
        if (hash is null || hasher.VerifyHashedPassword(this, hash, password) == PasswordVerificationResult.Failed)
        {
            guesses.Fail(target);
            return false;
        }

        guesses.Forget(target);
        return true;
    }

    // Any number of players may share the service's own machine.
    private void Charge(IPAddress asker) =>
        RefusedException.Unless(IPAddress.IsLoopback(asker) || hashes.TryCount(asker), Refusal.TooManyAttempts);
}
