/*
 * Checks the order in which a state machine handles events, switches and notifications. The
 * handler writes each call to a trace and returns a command; the test compares the whole trace.
 */
using Zorvik.Engine;
using Command = QuilloSdk.StateMachineCommand<char, int>;
using Event = QuilloSdk.StateMachineEventArgs<int>;

namespace QuilloSdk.Tests;

public class StateMachineTests : SdkTest
{
    [Fact]
    public void SwitchesChainAndEventsRaisedMeanwhileWaitTheirTurn()
    {
        var trace = new List<string>();
        StateMachine<char, int> machine = null!;
        machine = new("owner", (state, sender, args) =>
        {
            trace.Add($"{state}:{(args.Enter ? $"enter{args.Data}" : args.Exit ? "exit" : args.Type)}");
            if (args.Type == 1)
            {
                // Both events are raised while event 1 is being handled, so they wait until the
                // switches from A through B to C are done.
                machine.HandleEvent(this, Event.CreateEvent(2));
                machine.HandleEvent(this, Event.CreateEvent(3));
            }

            return (state, args) switch
            {
                ('A', { Type: 1 }) => Command.SwitchState('B', "!"),
                ('B', { Enter: true }) or ('C', { Type: 2 }) => Command.SwitchState('C'),
                ('B', { Exit: true }) => Command.SwitchState('X'),
                (_, { Type: 3 }) => Command.UnexpectedEvent(state, sender, args),
                _ => Command.Noop(),
            };
        });
        machine.StateExitEvent += (_, args) => trace.Add($"<{args.State}");
        machine.StateEnterEvent += (_, args) => trace.Add($">{args.State}");

        machine.Start('A');
        machine.HandleEvent(this, Event.CreateEvent(1));
        machine.Stop();

        // Start and Stop call the handler but raise no StateEnterEvent or StateExitEvent.
        Assert.Equal("A:enter A:1 <A A:exit B:enter! >B <B B:exit C:enter >C C:2 C:3 C:exit", string.Join(' ', trace));
        Assert.Equal(default, machine.State);
        Assert.Contains("Unexpected event. owner: owner, state: C", Assert.Single(Logged(LogSeverity.Error)));
    }
}
