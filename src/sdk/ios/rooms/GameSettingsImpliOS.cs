namespace QuilloSdk.Ios;

/// <summary>The native settings of a match to be made.</summary>
internal sealed class GameSettingsImpliOS : NSObject, IGameSettingsImpl
{
    public GameSettingsImpliOS(int numOfPlayers) => Init("initWithNumOfPlayers:", numOfPlayers);

    public override string ClassName => "QLGameSettings";

    public int NumOfPlayers => InstanceHandle.CallRetInt("numOfPlayers");
}
