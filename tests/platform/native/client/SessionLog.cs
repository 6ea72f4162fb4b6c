/*
 * Turns a client's session events into short strings, in the order they are raised, on a list that
 * goes on growing after it is returned. The handlers read the client while the event is raised, so
 * a late update shows as "stale" or the wrong standing.
 */
namespace QuilloNative.Tests;

/// <summary>Notes a client's session events, each with what the mirror said at that moment.</summary>
internal static class SessionLog
{
    public static List<string> Of(QuilloClient client)
    {
        var heard = new List<string>();
        string Standing() => client.Authenticated ? "signed in" : "signed out";

        client.Connection += () => heard.Add(client.Connected ? "connected" : "stale");
        client.ConnectionFailed += () => heard.Add("failed");
        client.ConnectionLost += () => heard.Add($"lost, {Standing()}");
        client.Login += () => heard.Add(client.MySelf is { IsItMe: true } ? "login" : "stale");
        client.LoginError += error => heard.Add(error.Id);
        client.Logout += () => heard.Add($"logout, {Standing()}");
        client.Buddies.StateExited += state => heard.Add($"{state}");
        // Completes the entry that StateExited has just added, as in "A > B". An entry without an
        // exit before it would be joined to an unrelated event, or throw on an empty list.
        client.Buddies.StateEntered += state => heard[^1] += $" > {state}";
        return heard;
    }
}
