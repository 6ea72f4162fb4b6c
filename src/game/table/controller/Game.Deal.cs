using Zorvik.Engine;

namespace Zorvik;

// The start of a game: the racks slide in, the tiles are dealt and the beginner is announced.
public sealed partial class Game
{
    private const string IndicatorName = "JokerTile";
    private const float FirstDealDelay = 0.01f;
    private const float DealStagger = 0.03f;

    /// <summary>The indicator.</summary>
    private Stone? jokerTile;

    /// <summary>Lays the indicator, the piles of a resumed game and the stack.</summary>
    public void setupOnBoardStones()
    {
        jokerTile = PlaceStone(GameData.jokerTile, StoneStatus.Joker, TableGeometry.Indicator);
        jokerTile.Owner.Name = IndicatorName;
        foreach (Area pile in Piles)
            fillArea(pile);
        stack.setActive(true);
        stack.updateCount();
    }

    public void start_LoadPlayerInfos()
    {
        KillLetters();
        if (W.multiplayer || !W.continueGame || !saveGamePreviewComplete)
            KillSavePreview();
        foreach (Board rack in ActiveBoards)
            rack.loadPlayerInfos();
        W.gameOver = false;
        setStatus(QuilloStatus.Setup, GameStatus.LoadPlayerInfos);

        // Stored before it is shown, so that Continue always brings back the hand that the player has seen.
        saveGame();
    }

    /// <summary>Reports the first and the second game ever started.</summary>
    public void NewGame()
    {
        if (Array.Find(["StartFirstGame", "StartSecondGame"], (string key) => !Preferences.HasKey(key)) is not { } milestone)
            return;
        Preferences.SetInt(milestone, 1);
        W.SendEventToAll(milestone, new Dictionary<string, string> { ["multiplayer"] = W.multiplayer.ToString() });
    }

    private void AdvanceSetup()
    {
        switch (status)
        {
            case GameStatus.LoadPlayerInfos when GameData.loaded && GUI is not null && !ActiveBoards.Any(rack => rack.IsSliding):
                GUI.setPlayerInfos();
                setupBoards();
                setStatus(QuilloStatus.Setup, GameStatus.SetupBoard);
                break;
            case GameStatus.SetupBoard when allStonesAreLanded():
                setStatus(QuilloStatus.Setup, GameStatus.ShowBeginner);
                AnnounceBeginner();
                break;
            case GameStatus.ShowBeginner:
                cards_clickable = true;
                setStatus(QuilloStatus.Setup, GameStatus.WaitForServer);
                Notify_SetupComplete();
                break;
        }
    }

    private void Notify_SetupComplete() => eventListener?.onSetupComplete(this);

    /// <summary>Lays a pile of the model anew, tile by tile, so that it keeps no more than it shows.</summary>
    private static void fillArea(Area pile)
    {
        StoneDesc[] tiles = [.. GameData.area[(int)pile.gda]];
        pile.clearNoDestroy();
        foreach (StoneDesc tile in tiles)
            pile.set(tile);
    }

    private void setupBoards()
    {
        Debug.Log($"## setupBoards: Stack:{GameData.stack.Count}");
        FinishAnim.done = W.pair7Win = false;
        draggingAllowed = true;

        // A previewed rack is on show already; its tiles only have to come alive.
        bool previewed = saveGamePreviewComplete;
        KillSavePreview();
        if (!previewed)
            W.playSound(Sounds.Flying);

        float delay = FirstDealDelay;
        foreach (Board rack in ActiveBoards)
        {
            foreach ((int order, Slot slot) in rack.slot.Where(slot => slot.Tile is not null).Index())
            {
                (StoneDesc tile, bool mine) = (slot.Tile!, rack == MyBoard);
                if (Globals.FAST_SETUP || (previewed && mine))
                {
                    rack.addStoneToSlot_Fast(tile, slot.index, addView: mine);
                    continue;
                }
                rack.addStoneToSlot_Move(tile, slot.index, areaSelfStack.TopPose, delay, playSound: order == 0 && !mine);
                delay += DealStagger;
            }
        }
        stack.updateCount();

        if (W.multiplayer)
            FetchOnlineRecord();
    }

    private static void FetchOnlineRecord()
    {
        World world = W;
        world.onlinewon = world.onlinelost = world.onlinedraw = 0;
        if (!world.quillo.Authenticated)
            return;
        world.quillo.StatisticsManager?.GetMyStatistics()?.OnFinishDelegate = (_, finished) =>
        {
            if (finished is { Error: null, Result: { } record })
                (world.onlinewon, world.onlinelost, world.onlinedraw) = (record.Wins, record.Losses, record.Ties);
        };
    }

    private static string GetWerIstDranString(Player beginner) =>
        beginner.id == W.myselfID ? Texts.Get("Game_Beginner_Player") : Texts.Format("Game_Beginner", beginner.name);

    /// <summary>Says who begins. A resumed game has begun long ago: only the hints are shown again, if they are on.</summary>
    private void AnnounceBeginner()
    {
        if (GUI is not { backToMainmenuRequested: false } || getBoard(Globals.beginner)?.player is not { } beginner)
            return;
        if (W.resumedGame && Prefs.hints != 1)
            return;
        GUI.introAnim.Prepare(W.resumedGame ? null : GetWerIstDranString(beginner));
        GUI.StartIntroAnim();
    }
}
