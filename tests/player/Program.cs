/*
 * Runs the game as a console program that obeys its parent process. The options choose the
 * back-end and the service, and a GameSession and an OnlinePlayer are built on them.
 * ParentProcess.Obey then gets two callbacks, one to carry out an order and one to step the game
 * by a frame.
 */
using System.CommandLine;
using Zorvik.Children;
using Zorvik.Headless;

var backend = new Option<BackendKind>("--backend") { Description = "The multiplayer SDK's back-end." };
var server = new Option<string>("--server") { Description = "The service's URL.", Required = true };
var command = new RootCommand("The whole game without a window. Takes orders on standard input, a line of JSON each.")
{
    backend,
    server,
};
command.SetAction(parsed =>
{
    // Standard output is for replies.
    Log.Written += entry => Console.Error.WriteLine(entry);

    var service = new Uri(parsed.GetRequiredValue(server));
    using var session = new GameSession(installBackend: () => Backends.Install(parsed.GetValue(backend), service));
    var player = new OnlinePlayer(session, ParentProcess.Say);
    ParentProcess.Obey<Order>(player.Obey, () => session.Host.Step());
});
// Parsing errors are reported here as well, and the result becomes the exit code.
return command.Parse(args).Invoke();
