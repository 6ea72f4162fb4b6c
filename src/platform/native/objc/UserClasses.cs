/*
 * Registers the classes for users, profiles, user variables, buddies and the buddy list. Getters
 * read the mirrors at the time of the call, so an object that the caller keeps shows later
 * updates, and mirror events are sent on to listeners. Presence crosses the border as a plain
 * integer, with ToPresence and the buddy's state getter as the two directions of that conversion.
 */
namespace QuilloNative.ObjectiveC;

/// <summary>Users, their profiles and variables, and buddies.</summary>
internal static class UserClasses
{
    /// <summary>
    /// Stands for a null Presence, since the Objective-C side gets and sends a plain int. Both
    /// directions must use the same number.
    /// </summary>
    private const int NoPresence = -1;

    public static void Define(ManagedRuntime runtime)
    {
        DefineUsers(runtime);
        DefineBuddies(runtime);
    }

    /// <summary>
    /// Turns -1 into null and casts any other number to Presence unchanged, so 2 becomes
    /// (Presence)2. ResourceClasses uses it for badge pictures as well.
    /// </summary>
    public static Presence? ToPresence(int state) => state == NoPresence ? null : (Presence)state;

    private static void DefineUsers(ManagedRuntime runtime)
    {
        runtime.Define<UserMirror>("QLUser")
            .Getter("id", user => user.Id)
            .Getter("name", user => user.Name)
            .Getter("isItMe", user => user.IsItMe)
            .Getter("profile", user => user.Profile)
            .Getter("userVariables", user => user.Variables)
            .Method("userVariableWithName:", (UserMirror user, string? name) => user.GetVariable(name))
            .Method("setUserVariables:", (UserMirror user, Variable[]? variables) => user.SetVariables(variables));

        // Fields are read through Values on each call instead of being copied into the Objective-C
        // object, so after userProfileDidUpdate: the same profile gives the new ones.
        runtime.Define<ProfileMirror>("QLUserProfile")
            .Getter("displayName", profile => profile.Values.DisplayName)
            .Getter("avatar", profile => profile.Values.Avatar)
            .Getter("gender", profile => profile.Values.Gender)
            .Getter("yearOfBirth", profile => profile.Values.YearOfBirth)
            .Getter("city", profile => profile.Values.City)
            .Getter("country", profile => profile.Values.Country)
            .Getter("email", profile => profile.Values.Email)
            .Listeners("Update", (profile, listeners) => profile.Updated += () => listeners.Send("userProfileDidUpdate:", profile));

        // A variable is made with either a bool or an int, and the other value is null. The value
        // given may itself be null, which leaves both null.
        runtime.Define<Variable>("QLUserVariable")
            .ClassMethod("userVariableWithName:boolValue:", (string name, bool? value) => new Variable(name, value, IntValue: null))
            .ClassMethod("userVariableWithName:intValue:", (string name, int? value) => new Variable(name, BoolValue: null, value))
            .Getter("name", variable => variable.Name)
            .Getter("boolValue", variable => variable.BoolValue)
            .Getter("intValue", variable => variable.IntValue);
    }

    private static void DefineBuddies(ManagedRuntime runtime)
    {
        // The state getter undoes ToPresence: a null State is reported as -1, and passing -1 to
        // setState: makes it null again.
        runtime.Define<BuddyMirror>("QLBuddy")
            .Getter("online", buddy => buddy.Online)
            .Getter("state", buddy => (int?)buddy.State ?? NoPresence)
            .Method("setState:", (BuddyMirror buddy, int state) => buddy.SetState(ToPresence(state)))
            .Listeners("OnlineState", (buddy, listeners) =>
                buddy.OnlineStateChanged += () => listeners.Send("buddyOnlineStateDidChange:", buddy))
            .Listeners("BlockState", (buddy, listeners) =>
                buddy.BlockStateChanged += () => listeners.Send("buddyBlockStateDidChange:", buddy))
            .Listeners("DataUpdate", (buddy, listeners) => buddy.DataUpdated += () => listeners.Send("buddyDataDidUpdate:", buddy));

        runtime.Define<BuddyList>("QLBuddyManager")
            .Getter("state", buddies => buddies.State)
            .Getter("mySelf", buddies => buddies.MySelf)
            .Listeners("State", (buddies, listeners) =>
            {
                // Entering and leaving are separate events, and each sends the list first and then
                // the state concerned.
                buddies.StateEntered += state => listeners.Send("buddyManager:didEnterState:", buddies, state);
                buddies.StateExited += state => listeners.Send("buddyManager:didExitState:", buddies, state);
            });
    }
}
