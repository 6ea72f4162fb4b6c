namespace QuilloNative;

/// <summary>A user as the service last described them. Mirrors of one user are equal, across sign-ins too.</summary>
public sealed class UserMirror
{
    private readonly QuilloClient client;

    internal UserMirror(QuilloClient client, UserInfo info, bool isItMe)
    {
        this.client = client;
        (Id, Name, IsItMe, Variables) = (info.Id, info.Name, isItMe, info.Variables);
        Profile = new ProfileMirror(client, info.Profile);
    }

    public int Id { get; }

    /// <summary>The account's name, which never changes.</summary>
    public string Name { get; }

    public bool IsItMe { get; }

    public ProfileMirror Profile { get; }

    public IReadOnlyList<Variable> Variables { get; private set; }

    public Variable? GetVariable(string? name) => Variables.FirstOrDefault(variable => variable.Name == name);

    /// <summary>Publishes the player's own variables, replacing those of the same names. The mirror follows the service.</summary>
    public void SetVariables(IEnumerable<Variable?>? variables)
    {
        if (!IsItMe || variables is null)
            return;

        var named = variables.OfType<Variable>().Where(variable => !string.IsNullOrEmpty(variable.Name));
        client.Tell(new SetVariables([.. named]));
    }

    public override bool Equals(object? obj) => obj is UserMirror other && other.Id == Id;

    public override int GetHashCode() => Id;

    public override string ToString() => $"User {Id} ({Name})";

    internal void Update(UserInfo info)
    {
        Variables = info.Variables;
        Profile.Update(info.Profile);
    }
}
