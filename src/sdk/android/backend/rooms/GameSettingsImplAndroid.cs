namespace QuilloSdk.Android;

/// <summary>A match's settings, kept in a JVM object.</summary>
internal sealed class GameSettingsImplAndroid(Sdk.GameSettings obj)
    : JvmPeer<Sdk.GameSettings>(obj.CreateGlobalRef()), IGameSettingsImpl
{
    public int NumOfPlayers => Get(settings => settings.GetNumOfPlayers());

    public static GameSettingsImplAndroid Create(int numOfPlayers)
    {
        using var frame = LocalFrame.Open();
        return new(Sdk.GameSettings.Create(numOfPlayers));
    }

    public override string? ToString() => Get(settings => settings.ToString());
}
