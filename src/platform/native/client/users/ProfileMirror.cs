/*
 * Holds a user's latest profile values; Update, which UserMirror.Update calls, replaces them and
 * raises Updated when they differ.
 */
namespace QuilloNative;

/// <summary>A user's profile, and the event that says it changed.</summary>
public sealed class ProfileMirror
{
    private readonly QuilloClient client;

    internal ProfileMirror(QuilloClient client, Profile values) => (this.client, Values) = (client, values);

    public event Action? Updated;

    public Profile Values { get; private set; }

    public override string ToString() => $"Profile of {Values.DisplayName}";

    internal void Update(Profile values)
    {
        if (values == Values)
            return;

        // Assigned before the raise, so a handler that reads Values finds the new profile.
        Values = values;
        client.Raise(() => Updated?.Invoke());
    }
}
