/*
 * Plays the hosting device of an online match of four and checks how the game judges the states it
 * receives. Each test opens a match, usually deals so that the host is to move, sends one or more
 * states and waits until the game shows the end and has left the room. A state that breaks the
 * rules must make the host the loser, while a lawful end must be taken as sent. The outcome is
 * read from the game's world and from the reports that the player's device made.
 */
using static Zorvik.Tests.HostedElsewhere;
using Finished = Zorvik.QLGameState.PlayState;
using Step = Zorvik.QLGameState.Action;

namespace Zorvik.Tests;

/// <summary>What the game makes of the states that the hosting device sends it, lawful or not.</summary>
public sealed class HostedElsewhereTests
{
    private static World World => World.getInstance();

    [Theory]
    [InlineData("win without a move")]
    [InlineData("my time-out")]
    [InlineData("my quit")]
    [InlineData("empty stack")]
    [InlineData("second turn")]
    public void StateThatTheRulesDoNotAllowCountsAsTheHostHavingLeft(string forgery)
    {
        using var match = new HostedElsewhere();
        match.Deal();
        if (forgery == "second turn")
        {
            // The host has had its move and the player is next, so giving the host the turn again
            // breaks the order.
            match.ShowHostsMove();
            match.Send(state => state.AnswerMakeMove(Host, PlayerPosition.South));
        }
        else
        {
            // These come straight after the deal: a win with no move to show, an end by the
            // player's own time-out or quit, and a stack that is said to be empty.
            match.Send(forgery switch
            {
                "win without a move" => state => End(state, s => (s.winnerIds, s.gameOver, s.action) = ([Host], true, Step.ShowMoveReady)),
                "my time-out" => state => End(state, s => s.AnswerTimeOut(Me)),
                "my quit" => state => state.PlayerQuit(Me),
                _ => state => End(state, s => s.AnswerStackEmpty(Host)),
            });
        }

        // The loser is the host even where the state named the player.
        AssertLostBy(match, Host, "End_Player_Leaves_Game");
    }

    [Theory]
    [InlineData("host's win")]
    [InlineData("host's time-out")]
    [InlineData("third's quit")]
    [InlineData("third's quit, crossing my answer")]
    public void LawfulEndIsBelieved(string end)
    {
        using var match = new HostedElsewhere();
        match.Deal();
        switch (end)
        {
            case "host's win":
                // Slot 14 holds the last of the fifteen tiles dealt, b13. Without it the rack is
                // r1 to r4, b5 to b7, k7 to k9 and k1 to k4, fourteen tiles in runs.
                match.Send(state => state.AnswerMove(Host, OnlineTable.MoveText("{'toOpp':#14,'won':1}"), wins: true));
                match.AwaitAnswer(Step.ShowMoveReady);
                match.Send(state => End(state, s => s.AnswerGameOver(QLGameResult.Win)));
                match.Pump(() => Scenes.IsLoaded(SceneNames.Gameover) && match.Service.Departures.Contains(match.Mine));
                Assert.Equal([Host], World.winnerIDs);
                // A match played to its end reports false, where one lost by leaving or time-out
                // reports true.
                Assert.Equal([false], match.Mine.Reports);
                return;
            case "host's time-out":
                match.Send(state => End(state, s => s.AnswerTimeOut(Host)));
                AssertLostBy(match, Host, "End_Other_TimeOut");
                return;
            default:
                match.ShowHostsMove();
                // When crossing, the difference is taken from the last state sent, not the last
                // one exchanged, so it does not take account of the game's answer to the host's
                // move.
                match.Send(state => state.PlayerQuit(Third), crossing: end.Contains("crossing"));
                AssertLostBy(match, Third, "End_Player_Leaves_Game");
                return;
        }
    }

    [Fact]
    public void HostThatLeavesBeforeTheDealEndsTheMatchForNobody()
    {
        using var match = new HostedElsewhere();
        // No tiles are dealt yet, so there is no loser to name: the game shows an alert and makes
        // neither a report nor a score.
        match.HostsDevice.LoseConnection();

        match.Pump(() => Scenes.IsLoaded(SceneNames.Alert) && match.Service.Departures.Contains(match.Mine));
        Assert.NotNull(Widgets.Find(Texts.Get("Game_Online_Failed")));
        Assert.Empty(match.Mine.Reports);
        Assert.Empty(match.Mine.Scores);
        match.Session.Click("Popup_OK");
        Assert.True(Scenes.IsLoaded(SceneNames.Menu));
    }

    /// <summary>The host merges an answer that ends the match, and finishes it.</summary>
    private static void End(QLGameState state, Action<QLGameState> answer)
    {
        answer(state);
        state.SetPlayState(Finished.Finished);
    }

    private static void AssertLostBy(HostedElsewhere match, int loser, string reason)
    {
        // The text and the departure may come in either order, so both are awaited before the
        // results are read.
        match.Pump(() => Widgets.Find(Texts.Get(reason)) is not null && match.Service.Departures.Contains(match.Mine));
        // All seats but the loser win. If the host, 10, loses, the winners are 11, 12 and 13.
        Assert.Equal(match.State.playersStates.Select(seat => seat.id).Except([loser]), World.winnerIDs.Order());
        Assert.Equal([true], match.Mine.Reports);
    }
}
