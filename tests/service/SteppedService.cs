/*
 * Runs the service's web application inside the test process, over a database in a temporary
 * folder, with Start as the only way to get an instance, already listening.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;

namespace QuilloService.Tests;

/// <summary>The real service, served over loopback from this process, with its pauses on a clock that the test steps.</summary>
internal sealed class SteppedService : IAsyncDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quillo-service-").FullName;
    private readonly Database database;
    private readonly WebApplication app;

    private SteppedService()
    {
        database = new Database(folder);
        var options = new ServiceOptions(
            IPAddress.Loopback, 0, folder, null, null, TimeSpan.FromSeconds(45), TimeSpan.FromSeconds(90));
        app = ServiceHost.Build(options, database, Clock);
    }

    public SteppedClock Clock { get; } = new();

    public static async Task<SteppedService> Start()
    {
        var service = new SteppedService();
        await service.app.StartAsync();
        return service;
    }

    /// <summary>
    /// The options ask for port 0, so the system picks a free one, which is known from the app's
    /// URLs only after the start.
    /// </summary>
    public ClientSettings Settings(string zone) => new(RunningService.Address, new Uri(app.Urls.Single()).Port, zone, 1);

    public async ValueTask DisposeAsync()
    {
        // The app goes first because it uses the database, whose files lie in the folder deleted
        // last.
        await app.DisposeAsync();
        database.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
