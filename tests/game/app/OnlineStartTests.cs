/*
 * A started room in memory is announced to a game session, and the tests check what the player
 * sees when someone leaves before the game is built, before the deal or after it. StartedRoom
 * picks the device on which the game runs, and its Install hands that device to the session as
 * backend. The tests drive two things in turn, the room's service through Run and the game's
 * frames through the session's host.
 */
using QuilloSdk;
using QuilloSdk.InMemory;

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
        // Disposal runs in reverse order, so the session ends before the room puts the offline
        // backend back.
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
        // An offline game is played and saved afterwards to show that the failed start leaves
        // nothing behind that blocks the next one.
        session.StartGame(opponents: 1);
        new ScriptedPlayer(session).AwaitTurn();
        session.Go("Esc");
        Assert.True(Prefs.SaveGameAvailable());
    }

    /// <summary>The result lists the match's own players by name; a match left before its deal has none to show.</summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, false, true)]
    [InlineData(1, false, false)]
    [InlineData(0, true, true)] // the honest path: the match was dealt
    public void PlayerWhoLeavesSeesTheResultOfThisMatchOrNoneIfItWasNotDealt(int device, bool dealt, bool afterOfflineGame)
    {
        // The names stand in alphabetical order because the labels found on the result are sorted
        // before they are compared.
        string[] names = ["Amara", "Bogdan", "Chen", "Dalia"];
        using var room = new StartedRoom(device);
        using var session = new GameSession(installBackend: room.Install);
        foreach ((Device each, string name) in room.Service.Devices.Zip(names))
            each.Rename(name);
        // The offline game leaves its own players and a saved game behind, neither of which may be
        // mistaken for the match's.
        if (afterOfflineGame)
        {
            session.StartGame(opponents: 1);
            new ScriptedPlayer(session).AwaitTurn();
            session.Go("Esc");
            session.AwaitScene(SceneNames.Menu);
        }

        StartedRoom.Announce();
        GameRoom mine = room.Mine.GameRoom;
        // Only the player's own device has reported its resources here, so the match is still
        // undealt when the case wants it so.
        Pump(() => Scenes.IsLoaded(SceneNames.Table) && mine.IsUserResourcesLoaded(mine.GetUserById(room.Mine.Id)!));
        if (dealt)
        {
            // The others' devices say that they are ready, and the hosting one deals.
            foreach (Device other in room.Service.Devices.Where(each => each != room.Mine))
                other.GameRoom.SetUserResourcesLoaded();
            Game table = World.getInstance().G;
            // Which state follows the deal depends on whose move it is, so each of the three ends
            // the wait.
            Pump(() => table.status is GameStatus.WaitForServer or GameStatus.WaitForMyMove or GameStatus.WaitForOpponentMove);
        }

        session.Go("Button_Back Popup_OK");
        Pump(() => !Scenes.IsBusy && room.Service.Departures.Contains(room.Mine));
        Assert.Empty(room.Mine.Reports);
        if (!dealt)
        {
            Assert.Equal((SceneNames.Menu, false), (Navigation.OpenScreens, Backdrop.Blurred));
            // Leaving an undealt match must neither drop the saved offline game nor make one up.
            Assert.Equal(afterOfflineGame, Prefs.SaveGameAvailable());
            return;
        }

        session.AwaitScene(SceneNames.Result);
        string[] shown = [.. Widgets.Visible<Label>().Select(label => label.Text)];
        Assert.Equal(names, shown.Intersect(names).Order());
        Assert.DoesNotContain(Texts.Get("Offline_Name"), shown);
        Assert.Contains(Texts.Get("Gameresult_YouLost"), shown);

        // Runs the room's service before each look at the condition, so that the messages between
        // devices and the game's frames advance together.
        void Pump(Func<bool> condition) => session.Host.StepUntil(() =>
        {
            room.Service.Run();
            return condition();
        });
    }
}
