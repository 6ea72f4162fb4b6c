/*
 * Serves hints, recommended games and their icons from a local server, with one of the four JSON
 * files damaged, and points a game session at it. The session downloads once, restarts and
 * downloads again, so that the second start also meets what the first one stored. A case fails if
 * anything throws or if a file turns up outside the data folder.
 */
using Zorvik.Tests;

namespace Zorvik.Soak;

/// <summary>The menu against a real server with one damaged file, and once more with whatever was cached from it.</summary>
internal sealed class DamagedDownloads : Run
{
    private const string Icons = "DefaultRecApps/Icons";

    protected override string Try(int seed, Random random)
    {
        string[] icons = Directory.GetFiles(Path.Combine(Assets.Folder, Icons));
        // Quoted file names, joined to fill the assetsCommon array of project_dev.json below.
        string iconList = string.Join(',', icons.Select(icon => $"\"{Path.GetFileName(icon)}\""));
        (string Name, string Json)[] files =
        [
            ("hintsHeader.json", """{ "version": "2", "hintsFile": "hints.json" }"""),
            ("hints.json", Assets.Text("Hints/hintsFile.json")!),
            ("project_dev.json", $$"""{ "version": "2", "assetsCommon": [{{iconList}}], "assetsAndroid": ["apps.json"] }"""),
            ("apps.json", Assets.Text("DefaultRecApps/default_rec_apps_config.json")!),
        ];
        (string damaged, string sound) = files[random.Next(files.Length)];

        using var server = new WebFolder();
        Array.ForEach(icons, icon => server.Put(Path.GetFileName(icon), File.ReadAllBytes(icon)));
        Array.ForEach(files, file => server.Put(file.Name, file.Json));
        // Put after the sound files, so that the damaged copy is the last one under its name.
        server.Put(damaged, Damage.Bytes(sound, random));

        using var session = new GameSession(seed, installBackend: () => Addresses.Current = new Addresses
        {
            HintsServer = server.Address,
            RecommendedGamesServer = server.Address,
            MoreGames = "https://example.org/more",
            Rating = "https://example.org/rate",
        });
        AwaitDownloads(session.Host);
        session.Restart();
        AwaitDownloads(session.Host);

        // Damage can insert the path "../../escaped"; a download that followed it out of the data
        // folder could leave this entry in the temporary folder.
        Require(!Path.Exists(Path.Combine(Path.GetTempPath(), "escaped")), "A download has left the data folder.");
        // Tells cases where the damage was requested from those that never reached it.
        return server.Requests.Contains(damaged) ? damaged : "never asked for";
    }

    private static void AwaitDownloads(HeadlessHost host)
    {
        host.Await(() => HintsScript.Instance.Update is { IsDone: true });
        // The wait above covers the hints; this one covers the recommended games, whose progress
        // shows only in the log.
        host.Await(() => host.Logged.Any(entry => entry.Message.EndsWith("ShowRecGames")), realSeconds: 10);
        host.StepSeconds(10);
    }
}
