namespace QuilloSamples;

/// <summary>
/// How different versions of a game find out what they have in common: each user publishes a variable for each feature.
/// The samples announce one and log the outcome, only to show the way.
/// </summary>
public static class SupportedFeatures
{
    public const string TieProposals = "supportsTieProposals";

    public static void Announce(User mySelf) => mySelf.SetUserVariables([UserVariable.CreateBoolVariable(TieProposals, true)]);

    public static bool AllSupport(Room room, string feature) =>
        room.JoinedUsers.All(user => user.GetUserVariable(feature)?.BoolValue == true);
}
