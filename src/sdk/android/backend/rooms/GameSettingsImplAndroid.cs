/*
 * Creates a JVM settings object for a number of players and reads that number back from the JVM.
 */
namespace QuilloSdk.Android;

/// <summary>A match's settings, kept in a JVM object.</summary>
internal sealed class GameSettingsImplAndroid(int numOfPlayers)
    : JvmPeer<Sdk.GameSettings>(CreateInJvm(numOfPlayers)), IGameSettingsImpl
{
    public int NumOfPlayers => Get(settings => settings.GetNumOfPlayers());

    public override string? ToString() => Get(settings => settings.ToString());

    /// <summary>
    /// Static, since its result is the base constructor's argument.
    /// </summary>
    private static GlobalRef<Sdk.GameSettings> CreateInJvm(int numOfPlayers)
    {
        using var frame = LocalFrame.Open();
        return Sdk.GameSettings.Create(numOfPlayers).CreateGlobalRef();
    }
}
