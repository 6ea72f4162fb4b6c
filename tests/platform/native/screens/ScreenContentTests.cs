/*
 * Leads one client through the library's screens in each language and checks at each stop that the
 * labels on show can be read in full. Waiting in the crowd steps the headless host, so See lets
 * frames pass until a widget appears, and only then does AssertLegible look at the labels. The
 * steps build on each other: the account made first is used for the players list, the invitations,
 * the match and its results. Installed fonts outlive a test, so Dispose puts the earlier metrics
 * back.
 */
using Zorvik.Desktop;
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace QuilloNative.Tests;

/// <summary>Every screen of the library in every language, laid out with the real fonts.</summary>
public sealed class ScreenContentTests : IClassFixture<RunningService>, IDisposable
{
    private const string Board = "6824A67C-7A01-4B98-B04D-BC9EC44C2E2C";

    /// <summary>
    /// Field initialisers run in the order written, so this must stay above the installation of the
    /// fonts to keep the metrics that Dispose restores.
    /// </summary>
    private readonly IFontMetrics estimates = Font.Metrics;
    private readonly Typefaces fonts = Typefaces.Install();
    private readonly RunningService service;
    private readonly string dataFolder = Directory.CreateTempSubdirectory("quillo-screens-").FullName;

    public ScreenContentTests(RunningService service) => this.service = service;

    public static TheoryData<string> Languages => [.. LibraryTexts.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_screen_shows_its_texts_whole(string language)
    {
        // Locals declared with using are disposed in reverse, so the crowd, whose EachFrame steps
        // the host, goes before the host does. The data folder is deleted later, in Dispose.
        using var host = new HeadlessHost(new AppInfo("Headless", dataFolder) { Language = language });
        using var crowd = new Crowd(service) { EachFrame = () => host.Step() };
        var client = ClientHost.Start(RunningService.Address, service.Port, crowd.Settings.Zone, crowd.Settings.GameProtocolVersion);
        client.Invitations.GameJoin += client.Screens.ShowMatchMakingJoinLobby;
        void See(string nameOrText) => crowd.Await(() => Widgets.Find(nameOrText) is not null, $"\"{nameOrText}\" is on show");

        client.Screens.ShowUserProfile();
        See("Register.Tab");
        AssertLegible();
        host.Click("Register.Tab");
        host.TypeInto("SignIn.Name", Crowd.NewName());
        host.TypeInto("SignIn.Password", Crowd.Password);
        host.Click("Register.Submit");
        // The repeated password has not been typed yet, so the form must complain before anything
        // is registered.
        See(Text("Register.Mismatch"));
        AssertLegible();
        host.TypeInto("Register.Repeat", Crowd.Password);
        host.Click("Register.Submit");
        See("Profile.SignOut");
        crowd.Sync(client);
        AssertLegible();
        host.Click("Close");

        var (friend, founder) = (crowd.Register(), crowd.Register());
        client.Screens.ShowPlayers();
        See("Players.Empty");
        AssertLegible();
        host.TypeInto("Players.Name", friend.MySelf!.Name);
        host.Click("Players.Add");
        See($"Players.Block.{friend.MySelf.Name}");
        crowd.Sync(client, friend);
        string oneSided = $"{Text("Players.OneSided")} · {friend.MySelf.Name}";
        See(oneSided);
        AssertLegible();
        // AssertLegible lets a label outside a button shrink, so this line is checked for it
        // separately.
        Assert.False(((Label)Widgets.Find(oneSided)!).IsShrunk, $"\"{oneSided}\" is shrunk to fit its line.");
        host.Click("Close");

        // The friend has not added the player back.
        client.Screens.ShowMatchMakingCreateAndJoinLobby(2, [friend.MySelf.Id]);
        See(Text("Error.NotListedByInvitee"));
        AssertLegible();
        host.Click("Close");

        // Only a player's own buddies may invite them.
        crowd.Befriend(client, founder);
        crowd.Befriend(friend, founder);
        founder.Screens.ShowMatchMakingCreateAndJoinLobby(4, [client.MySelf!.Id, friend.MySelf.Id]);
        See("Invitation.Accept");
        AssertLegible();
        host.Click("Invitation.Accept");
        // The friend has not added the player, who may so not see them online: their seat is kept, but not named.
        crowd.Await(() => client.Screens.Search is { Seated.Count: 2, Invited.Count: 0, OthersInvited: 1 });
        See("Match.Waiting");
        // Of the four seats two are taken, which leaves one invited and one free, in that order.
        // Other labels are filtered out by their text in the current language.
        Assert.Equal([Text("Match.Invited"), Text("Match.Free")],
            Widgets.Visible<Label>().Select(label => label.Text).Where(text => text == Text("Match.Invited") || text == Text("Match.Free")));
        AssertLegible();
        // Gives up the seat in the lobby of four before Play brings the client into a match.
        host.Strike(Key.Back);

        // Results count only from a match that got under way, and a score only up to what one match can give.
        crowd.Play(client, crowd.Register());
        crowd.Succeed(client.SubmitScore(Board, 3));
        crowd.Succeed(client.ReportMatch(false, 1));
        client.Screens.ShowMatchHistory();
        See("History.Tie");
        AssertLegible();
        client.Screens.ShowLeaderboard(Board);
        See("3");
        AssertLegible();
    }

    public void Dispose()
    {
        Font.Metrics = estimates;
        Directory.Delete(dataFolder, recursive: true);
    }

    private static string Text(string key) => LibraryTexts.Get(key);

    /// <summary>
    /// Looks only at the labels visible now, so it belongs after a See. Shrinking counts as a
    /// failure only inside a button, and a line break needs no glyph. The text is walked by runes
    /// because a character stored as two chars has to be looked up as one.
    /// </summary>
    private void AssertLegible() => Assert.All(Widgets.Visible<Label>(), label =>
    {
        Assert.False(label.IsTruncated, $"\"{label.Text}\" is cut off.");
        Assert.False(label.IsShrunk && label.Closest<Button>() is not null, $"\"{label.Text}\" is shrunk to fit its button.");
        Assert.True(label.Text.EnumerateRunes().All(character => character.Value == '\n' || fonts.HasOwnGlyph(character)), $"\"{label.Text}\" has a letter that no font draws.");
    });
}
