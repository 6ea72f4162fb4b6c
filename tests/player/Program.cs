using System.Collections.Concurrent;
using System.CommandLine;
using Zorvik.Headless;

var backend = new Option<BackendKind>("--backend") { Description = "The multiplayer SDK's back-end." };
var server = new Option<string>("--server") { Description = "The service's URL.", Required = true };
var command = new RootCommand("The whole game without a window. Takes orders on standard input, a line of JSON each.") { backend, server };
command.SetAction(parsed =>
{
    // Standard output is for replies.
    Log.Written += entry => Console.Error.WriteLine(entry);

    var orders = new BlockingCollection<Order>();
    new Thread(() => ReadOrders(orders)) { IsBackground = true }.Start();

    var service = new Uri(parsed.GetRequiredValue(server));
    using var session = new GameSession(installBackend: () => Backends.Install(parsed.GetValue(backend), service));
    var player = new OnlinePlayer(session, reply => Console.WriteLine(Lines.Write(reply)));

    // The game runs on between orders, or it would not hear from the service. It ends with its input, so it is never orphaned.
    for (; !orders.IsCompleted; session.Host.Step())
    {
        if (orders.TryTake(out var order, millisecondsTimeout: 10))
            player.Obey(order);
    }
});
return command.Parse(args).Invoke();

static void ReadOrders(BlockingCollection<Order> orders)
{
    while (Console.ReadLine() is { } line)
        orders.Add(Lines.Read<Order>(line));
    orders.CompleteAdding();
}
