/*
 * Tests that the game's texts and assets are complete, legible and in step with the code. One test
 * takes a language at a time, compares its table with the English one, then walks a headless game
 * through its screens and checks what is visible after each step. Another checks French
 * punctuation in every source it gathers, and the last reads string constants out of the compiled
 * assembly. The language test must set percentForm before its first visit, since AssertLegible
 * matches labels against it. Font metrics are static, so Dispose puts the earlier ones back.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using QuilloNative;
using Zorvik.Desktop;

namespace Zorvik.Tests;

/// <summary>Checks the texts and assets as the compiler checks the code.</summary>
public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// Must stay above the next field: initialisers run in order, and this one keeps the metrics
    /// from before the typefaces are installed.
    /// </summary>
    private readonly IFontMetrics estimates = Font.Metrics;
    private readonly Typefaces fonts = Typefaces.Install();
    private Regex percentForm = null!;
    private int percentsSeen;

    public static TheoryData<string> Languages => [.. World.LanguageCodes];

    // How a reader of each language expects a share to be written. A space between the number and the sign never breaks.
    private static Dictionary<string, string> PercentForms => new()
    {
        ["en"] = "33%",
        ["de"] = "33\u00A0%",
        ["es"] = "33\u00A0%",
        ["it"] = "33%",
        ["fr"] = "33\u00A0%",
        ["pt-BR"] = "33%",
        ["ru"] = "33\u00A0%",
        ["tr"] = "%33",
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void LanguageIsCompleteAndFitsEveryScreen(string language)
    {
        Dictionary<string, string> english = TextsOf("en"), texts = TextsOf(language);
        // Turns the example into a pattern: "%33" becomes ^%\d+$. The anchors mean that a label
        // with a percentage may hold nothing else.
        percentForm = new Regex("^" + Regex.Escape(PercentForms[language]).Replace("33", @"\d+") + "$");
        Assert.Equal(english.Keys.Order(), texts.Keys.Order());
        // The online screens sit among the game's own, and one act has one word.
        Assert.Equal(LibraryTexts.Table(language)["Cancel"], texts["Popup_Cancel"]);
        Assert.All(texts, text =>
        {
            Assert.False(string.IsNullOrWhiteSpace(text.Value));
            // Compared in sorted order, so a translation may move {0} behind {1}, but not drop,
            // add or repeat one.
            Assert.Equal(Placeholders(english[text.Key]), Placeholders(text.Value));
            // Goes by rune, so a character stored as two chars is looked up as one. A line break
            // needs no glyph.
            Assert.DoesNotContain(text.Value.EnumerateRunes(), character => character.Value != '\n' && !fonts.HasOwnGlyph(character));
        });

        using var session = new GameSession(seed: 1, language, () => Addresses.Current = ModuleRun.Everywhere);
        // Shows that the game took up this language before its screens are judged.
        Assert.Equal(texts["Opponent_Name1"], Prefs.opponentName[0]);
        Visit(session, "Manual_Title" + string.Concat(Enumerable.Repeat(" Button_Next", 6)) + " Button_Back");
        Visit(session, "Settings_Title Settings_Colors Profil_Title Statistic_Title Esc Esc");
        Visit(session, "Mainmenu_Invite Esc Profil_Title Profil_Info Esc Settings_Title Settings_Privacy Esc Esc");
        Visit(session, "Mainmenu_PlayOffline GameSetup_Mode GameSetup_Start");
        session.DeclareWinner(1);
        // Here a pop-up follows Play Offline and has to be confirmed first, as
        // GameSession.StartGame also allows for.
        Visit(session, "Popup_OK Button_Menu Mainmenu_PlayOffline Popup_OK GameSetup_Mode GameSetup_Start");
        // Brings the table to the player's turn, so that it is checked in that state too.
        new ScriptedPlayer(session).AwaitTurn();
        AssertLegible();
        session.DeclareWinner(0);
        Visit(session, "Popup_OK");
        // Otherwise a walk that met no percentage would pass with the form never tested.
        Assert.True(percentsSeen > 0, "No screen showed a percentage.");
    }

    // French sets its double marks off with a space that never breaks, so that none starts a line; all its texts use U+00A0.
    [Fact]
    public void FrenchDoubleMarksFollowANonBreakingSpace()
    {
        string assets = Path.Combine(AppContext.BaseDirectory, "assets");
        IEnumerable<string> shareTexts = Directory.EnumerateFiles(assets, "fr_*.xml", SearchOption.AllDirectories)
            .SelectMany(file => XDocument.Load(file).Descendants("string").Select(text => text.Value));
        // The modules' configurations hold every language side by side.
        IEnumerable<string> modules = Directory.EnumerateFiles(assets, "*.json", SearchOption.AllDirectories)
            .SelectMany(file => FrenchMembers(JsonNode.Parse(File.ReadAllText(file))));
        string[] french =
        [
            .. TextsOf("fr").Values, .. Table("socialtexts_fr.json").Values, .. shareTexts, .. modules,
            .. LibraryTexts.Table("fr").Values,
        ];

        // Keeps the next check from passing merely because the wrong texts, or none, were read.
        Assert.Contains(french, text => text.Contains('\u00A0'));
        // The class is any white space except U+00A0. "Oui !" fails with an ordinary space and
        // passes with U+00A0; a mark with no space before it, as in 10:30, passes too.
        Assert.All(french, text => Assert.DoesNotMatch(@"[\s-[\u00A0]][:!?;]", text));

        // Searches at any depth: {"title": {"en": "Yes", "fr": "Oui"}} gives "Oui". A member "fr"
        // that is not a string is searched in its turn.
        static IEnumerable<string> FrenchMembers(JsonNode? node) => node switch
        {
            JsonObject members => members.SelectMany(member =>
                member is { Key: "fr", Value: JsonValue text } && text.GetValueKind() == JsonValueKind.String
                    ? [text.GetValue<string>()]
                    : FrenchMembers(member.Value)),
            JsonArray items => items.SelectMany(FrenchMembers),
            _ => [],
        };
    }

    // Reads the program's own string constants, so that texts which no test brings on screen are checked too.
    [Fact]
    public void EveryKeyAndAssetThatTheCodeNamesExists()
    {
        Dictionary<string, string> english = TextsOf("en");
        // The part before the first underscore, such as "Popup" in "Popup_Cancel". A constant
        // counts as a text key only if its family is known here.
        HashSet<string> families = [.. english.Keys.Select(key => key.Split('_')[0])];
        HashSet<string?> preferences = [.. typeof(PrefKeys).GetFields().Select(field => field.GetValue(null) as string)];
        List<string> constants = [.. StringConstantsOf(typeof(World).Assembly.Location)];

        // Adding 1 appends the digit, for keys that the code completes with a number:
        // "Opponent_Name" passes because "Opponent_Name1" exists. Preference keys can look the
        // same, so they pass as well.
        Assert.All(
            constants.Where(text => Regex.IsMatch(text, @"^\w+_\w+(?<!_UI)$") && families.Contains(text.Split('_')[0])),
            key => Assert.True(english.ContainsKey(key) || english.ContainsKey(key + 1) || preferences.Contains(key)));
        // The sounds are added value by value through ClipOf, so they are checked even where no
        // whole path stands in the code.
        Assert.All(
            constants.Where(text => Regex.IsMatch(text, @"^\w+/[\w/-]+\.(svg|png|wav)$"))
                .Concat(Enum.GetValues<Sounds>().Select(World.ClipOf)),
            asset => Assert.True(Assets.Exists(asset)));
    }

    public void Dispose() => Font.Metrics = estimates;

    private void Visit(GameSession session, string path)
    {
        // Checks the starting screen too, before the first step leaves it.
        AssertLegible();
        foreach (string step in path.Split(' '))
        {
            session.Go(step);
            AssertLegible();
        }
    }

    private void AssertLegible()
    {
        Assert.All(Widgets.Visible<Label>(), label =>
        {
            if (label.Text.Contains('%'))
            {
                Assert.Matches(percentForm, label.Text);
                percentsSeen++;
            }

            Assert.False(label.IsTruncated, $"\"{label.Text}\" is cut off.");
            // Labels outside buttons may shrink to fit, but none may be cut off.
            Assert.False(label.IsShrunk && label.Closest<Button>() is not null, $"\"{label.Text}\" is shrunk to fit its button.");
            // Catches a bare key such as "Popup_Cancel", a {0} that was never filled in, and the
            // mark for a missing text.
            Assert.DoesNotMatch(@"^[A-Za-z]+_\w+$|\{0\}|^" + LocalizationManager.missingTextString, label.Text);
        });
        Assert.All(Widgets.Visible<ScrollView>(), page => Assert.True(page.MaxPosition == 0, $"{page.Owner} needs scrolling."));
        // Panels are recognised by the name of their object, so this relies on Ui.Panel naming it
        // after itself.
        Assert.All(Widgets.Visible<Widget>().Where(widget => widget.Owner.Name == nameof(Ui.Panel)), panel =>
            Assert.True(panel.Bounds.Y >= 0 && panel.Bounds.Bottom <= Canvases.Size.Y, "A panel is taller than the window."));
    }

    private static Dictionary<string, string> TextsOf(string language) => Table($"localizedtext_{language}.json");

    /// <summary>
    /// A key that occurs twice in the file throws here.
    /// </summary>
    private static Dictionary<string, string> Table(string file) =>
        LocalizationData.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", file)))
            .items!.ToDictionary(item => item!.key!, item => item!.value!);

    /// <summary>
    /// The lazy match stops at the first closing brace, so "{0} of {1}" gives two placeholders and
    /// not one long one.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Regex.Matches(text, @"\{.*?\}").Select(match => match.Value).Order();

    private static IEnumerable<string> StringConstantsOf(string assembly)
    {
        // The reader works on the open image, which closes only when the enumeration ends.
        using var image = new PEReader(File.OpenRead(assembly));
        MetadataReader metadata = image.GetMetadataReader();
        // Walks the heap of string literals. Offset 0 holds its empty first entry, so the walk
        // begins at 1.
        for (var next = MetadataTokens.UserStringHandle(1); !next.IsNil; next = metadata.GetNextHandle(next))
            yield return metadata.GetUserString(next);
    }
}
