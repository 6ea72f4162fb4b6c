namespace QuilloSdk;

/// <summary>A back-end's side of <see cref="GameManager"/>.</summary>
internal interface IGameManagerImpl
{
    GameRoom? GameRoom { get; }

    void Cancel();
}
