namespace Zorvik.Model;

// The numbers of these enumerations are stored in saved games and preferences and sent to other devices: never reorder them.

/// <summary>A seat, the same on every device. <see cref="Draw"/> is only a result: nobody won.</summary>
public enum PlayerPosition { South, East, North, West, Draw }

/// <summary>The colour of a tile.</summary>
public enum StoneColor { Black, Red, Yellow, Blue }

/// <summary>Where a tile view is in its life.</summary>
public enum StoneStatus
{
    /// <summary>In a rack slot.</summary>
    Slot,

    /// <summary>On display and not to be dragged: the indicator, a title letter, a finishing tile.</summary>
    Joker,

    /// <summary>Just drawn from the stack.</summary>
    New,

    /// <summary>On a discard pile.</summary>
    Out,

    /// <summary>On, or just taken from, the previous seat's pile.</summary>
    In,

    /// <summary>Laid on the stack for the win check.</summary>
    Check,
}

/// <summary>A discard pile, by screen side from the local player. The last one exists only with three seats.</summary>
public enum BoardArea { SouthOut, EastOut, NorthOut, WestOut, Player3Out }

/// <summary>The screen side on which a rack is shown.</summary>
public enum BoardPosition { South, East, North, West }

/// <summary>What the rack sort looks for first: sets (<see cref="Pairs"/>) or runs (<see cref="Rows"/>).</summary>
public enum SortType { Pairs, Rows, NoSort }

/// <summary>The turn phase.</summary>
public enum QuilloStatus { Mainmenu, Setup, MyTurn, OpponentTurn }

/// <summary>What the table is doing within a turn phase.</summary>
public enum GameStatus
{
    Title,
    TitleDestroy,
    ShowSaveGame,
    Mainmenu,
    LoadPlayerInfos,
    ShowBeginner,
    SetupBoard,
    WaitForServer,
    WaitForMyMove,
    WaitForOpponentMove,
    ShowMyMove,
    ShowOpponentMove,
    Moving,
    WaitingForAI,
    WaitingForSortSelf,
    WaitingForSortOpp,
    WaitingForCheckWin,
    WaitingForStoneLanding,
    GameOver,
    DoNothing,
}

/// <summary>The sound effects.</summary>
public enum Sounds
{
    Button,
    Drop,
    Switch_On,
    Switch_Off,
    FromStack,
    FromIn,
    FromBoard,
    Group,
    Flying,
    Win,
    Loose,
    Draw,
    WinTournament,
    LooseTournament,
    Time,
}

/// <summary>How a tile flies: straight, snapping in from above, or through a raised stopover.</summary>
public enum MoveType { Normal, Einrasten, Zwischenstopp }

/// <summary>What holds a dragged group together: undecided, its colour (a run) or its value (a set).</summary>
public enum GroupPriority { None, Color, Value }

/// <summary>The local player's result, for the statistics.</summary>
public enum EndState { Win, Lost, Draw }
