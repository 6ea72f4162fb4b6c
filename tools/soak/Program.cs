// Abuses the game for longer than the tests can afford to. See docs/soak.md.
using System.CommandLine;
using Zorvik.Soak;

// Seeds count upwards from --seed, so "--seed 42 --count 1" tries case 42 alone.
var root = new RootCommand("Plays, kills and fuzzes the game. Prints the seed of each fault, and fails if there was one.")
{
    Command<RandomGames>("games", "Games under random input, each played to its end.", 1000),
    Command<Kills>("kills", "Kills a playing process at a random moment, then continues its game.", 100),
    Command<OnlineMatches>("online", "Matches of four processes on both back-ends, with delays and departures.", 200),
    Command<DamagedSaves>("saves", "Starts with a damaged saved game.", 1000),
    Command<DamagedPreferences>("preferences", "Starts with a damaged preferences file.", 1000),
    Command<DamagedDownloads>("downloads", "Starts against a server whose configurations are damaged.", 1000),
    Command<DamagedMessages>("messages", "Hands the table damaged states of an online match.", 3000),
    Command<Victim>(Victim.CommandName, description: null, 1),
};
return root.Parse(args).Invoke();

// Builds a command that hands both options to a T and turns its verdict into the exit code, 0 or
// 1. The usual count applies only where --count is not given.
static Command Command<T>(string name, string? description, int usualCount) where T : Run, new()
{
    var count = new Option<int>("--count") { Description = "How many cases to try.", DefaultValueFactory = _ => usualCount };
    var seed = new Option<int>("--seed") { Description = "The first case's seed.", DefaultValueFactory = _ => 1 };
    var command = new Command(name, description) { count, seed };
    // A command without a description still runs but is left out of the help. Kills starts Victim
    // this way, by its name.
    command.Hidden = description is null;
    command.SetAction(parsed =>
    {
        // One run serves all the cases of a command, so it can keep state between them, as
        // OnlineMatches keeps its party, until it is disposed here.
        using var run = new T();
        return run.Execute(parsed.GetValue(seed), parsed.GetValue(count)) ? 0 : 1;
    });
    return command;
}
