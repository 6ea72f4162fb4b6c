namespace Zorvik.Tests;

/// <summary>From a room that the service has started to the game that is built for it.</summary>
public sealed class OnlineStartTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 1)]
    [InlineData(2, 0)] // the starting player
    public void UserWhoLeftBeforeTheGameIsBuiltSendsThePlayerBackToTheMenu(int device, int leaver)
    {
        using var room = new StartedRoom(device);
        using var session = new GameSession(installBackend: room.Install);
        room.Service.Devices[leaver].LoseConnection();
        room.Service.Run();

        StartedRoom.Announce();
        session.AwaitScene(SceneNames.Alert);
        room.Service.Run();
        Assert.NotNull(Widgets.Find(Texts.Get("Game_Online_Failed")));
        Assert.Contains(room.Mine, room.Service.Departures);
        Assert.Empty(room.Mine.Reports);

        session.Go("Popup_OK");
        Assert.Equal((SceneNames.Menu, false), (Navigation.OpenScreens, Backdrop.Blurred));
        session.StartGame(opponents: 1);
        new ScriptedPlayer(session).AwaitTurn();
        session.Go("Esc");
        Assert.True(Prefs.SaveGameAvailable());
    }
}
