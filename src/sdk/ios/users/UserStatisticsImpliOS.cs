/*
 * Reads a user's wins, losses and ties from the native object at each call, so three reads are
 * three separate native calls and not one snapshot.
 */
namespace QuilloSdk.Ios;

/// <summary>A user's native match counts.</summary>
internal sealed class UserStatisticsImpliOS(InstanceHandle handle) : NSObject(handle), IUserStatisticsImpl
{
    public override string ClassName => "QLUserStatistics";

    public int Wins => InstanceHandle.CallRetInt("wins");

    public int Losses => InstanceHandle.CallRetInt("losses");

    public int Ties => InstanceHandle.CallRetInt("ties");

    [return: NotNullIfNotNull(nameof(handle))]
    public static UserStatisticsImpliOS? Create(InstanceHandle? handle) => handle is null ? null : new(handle);
}
