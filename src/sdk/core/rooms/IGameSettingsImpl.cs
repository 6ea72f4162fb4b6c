namespace QuilloSdk;

/// <summary>A back-end's side of <see cref="GameSettings"/>.</summary>
internal interface IGameSettingsImpl
{
    int NumOfPlayers { get; }
}
