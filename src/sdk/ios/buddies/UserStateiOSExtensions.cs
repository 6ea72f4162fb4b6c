namespace QuilloSdk.Ios;

/// <summary>A user state crosses as its value, and a missing one as -1.</summary>
internal static class UserStateiOSExtensions
{
    private const int NoState = -1;

    public static int ToNative(this UserState? state) => (int?)state ?? NoState;

    public static UserState? ToUserState(this int native) => native == NoState ? null : (UserState)native;
}
