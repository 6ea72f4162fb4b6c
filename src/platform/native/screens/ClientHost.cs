using System.Globalization;

namespace QuilloNative;

/// <summary>Gives a client its place in the engine: pumps it every frame, shows its screens and announces its games.</summary>
public sealed class ClientHost : Component
{
    private const string ObjectName = "QuilloLibrary";
    private const string PluginObject = "QuilloSDKEnginePlugin";
    private const string GameStartedMessage = "GameStarted";

    private readonly QuilloClient client;
    private LibraryScreen? shown;
    private Canvas? canvas;

    private ClientHost(QuilloClient client) => this.client = client;

    /// <summary>The service that the player chose, in place of the one in the game's settings.</summary>
    public static Uri? Server { get; set; }

    /// <summary>The client of the running program, once a native library has started it.</summary>
    public static QuilloClient? Client => Scenes.Find<ClientHost>()?.client;

    /// <summary>Starts the program's client, which remembers its sign-in in the program's data folder. Returns at once.</summary>
    public static QuilloClient Start(string? address, int port, string? zone, int gameProtocolVersion)
    {
        var settings = new ClientSettings(Server?.AbsoluteUri ?? address, port, zone, gameProtocolVersion);
        var client = new QuilloClient(settings with { DataFolder = App.DataFolder });
        client.GameStarted += roomId => Scenes.Send(PluginObject, GameStartedMessage, roomId.ToString(CultureInfo.InvariantCulture));

        var home = new SceneObject(ObjectName);
        home.KeepAcrossScenes();
        home.Add(new ClientHost(client));
        return client;
    }

    protected override void OnCreate() => InvitationPrompt.Build(client).Owner.SetParent(Owner);

    protected override void OnLateFrame()
    {
        client.Pump();
        if (ReferenceEquals(shown, client.Screens.Current))
            return;

        canvas?.Owner.Destroy();
        shown = client.Screens.Current;
        canvas = shown is null ? null : ScreenFrame.Build(client, shown);
        canvas?.Owner.SetParent(Owner);
    }

    protected override void OnDestroy() => client.Dispose();
}
