using System.Net;
using Microsoft.AspNetCore.Identity;

namespace QuilloService;

/// <summary>Hashes and checks passwords, and bounds how often anyone may have that done. Safe outside the gate.</summary>
internal sealed class Credentials
{
    private const int GuessesPerName = 5;
    private const int HashesPerAddress = 30;
    private static readonly TimeSpan window = TimeSpan.FromMinutes(1);

    private readonly PasswordHasher<Credentials> hasher = new();

    // By address as well as name, so that a stranger cannot lock a player out.
    private readonly Throttle<(IPAddress, string)> guesses = new(GuessesPerName, window);
    private readonly Throttle<IPAddress> hashes = new(HashesPerAddress, window);

    public string Hash(IPAddress asker, string password)
    {
        Charge(asker);
        return hasher.HashPassword(this, password);
    }

    /// <param name="hash">Null when there is no such account, which counts as a wrong guess.</param>
    public bool Verify(IPAddress asker, string name, string? hash, string password)
    {
        var target = (asker, Rules.NameKey(name));
        Charge(asker);
        RefusedException.Unless(guesses.TryCount(target), Refusal.TooManyAttempts);
        if (hash is null || hasher.VerifyHashedPassword(this, hash, password) == PasswordVerificationResult.Failed)
            return false;

        guesses.Reset(target);
        return true;
    }

    // Any number of players may share the service's own machine.
    private void Charge(IPAddress asker) =>
        RefusedException.Unless(IPAddress.IsLoopback(asker) || hashes.TryCount(asker), Refusal.TooManyAttempts);
}
