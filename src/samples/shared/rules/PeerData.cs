/*
 * Turns the nullable getters of Data into calls that return a value or throw PeerFaultException.
 * The enum readers go through ToEnum, so a number without a defined member is refused as well.
 */
namespace QuilloSamples;

/// <summary>Reads a peer's record: a value that is missing or out of range is that peer's fault.</summary>
public static class PeerData
{
    public static bool RequireBool(this Data data, string key) => data.GetBool(key) ?? throw Missing(key);

    public static int RequireInt(this Data data, string key) => data.GetInt(key) ?? throw Missing(key);

    /// <summary>Both bounds are allowed.</summary>
    public static int RequireInt(this Data data, string key, int min, int max)
    {
        var value = data.RequireInt(key);
        return value >= min && value <= max ? value : throw OutOfRange(key, value);
    }

    public static int[] RequireIntArray(this Data data, string key) => data.GetIntArray(key) ?? throw Missing(key);

    public static Data RequireData(this Data data, string key) => data.GetData(key) ?? throw Missing(key);

    public static T RequireEnum<T>(this Data data, string key) where T : struct, Enum => ToEnum<T>(key, data.RequireInt(key));

    /// <summary>
    /// An absent value gives null, but one that is present and undefined still throws.
    /// </summary>
    public static T? OptionalEnum<T>(this Data data, string key) where T : struct, Enum =>
        data.GetInt(key) is { } value ? ToEnum<T>(key, value) : null;

    /// <summary>
    /// IsDefined wants the enum's own underlying type, so T has to be based on int. For PlayState,
    /// 1 gives Finished, while 2 throws.
    /// </summary>
    public static T ToEnum<T>(string key, int value) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), value) ? (T)Enum.ToObject(typeof(T), value) : throw OutOfRange(key, value);

    public static PeerFaultException OutOfRange(string key, int value) => new($"\"{key}\" is out of range: {value}.");

    private static PeerFaultException Missing(string key) => new($"\"{key}\" is missing.");
}
