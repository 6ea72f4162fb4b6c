/*
 * Checks that the modules' packaged texts are complete in each language and can be shown. One test
 * starts the modules with nothing on screen, compares each translated file with the English one,
 * then sends messages and inspects the links. The other starts the example scene and looks at the
 * recommended games card and the rating box. Both need the fonts that the fixture installs, since
 * a text passes only if those fonts draw each of its characters.
 */
using System.Text.RegularExpressions;
using SocialManager;
using Zorvik.Desktop;

namespace Zorvik.Tests;

/// <summary>The modules' packaged content, in every language.</summary>
public sealed class ModuleContentTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so this must stay above the installation of the
    /// fonts to hold the metrics from before it. Dispose puts them back for the tests that follow.
    /// </summary>
    private readonly IFontMetrics estimates = Font.Metrics;
    private readonly Typefaces fonts = Typefaces.Install();

    public static TheoryData<string> RatingLanguages => [.. ModuleLanguages.Configured];

    [Theory]
    [MemberData(nameof(ContentTests.Languages), MemberType = typeof(ContentTests))]
    public void HintsMessagesAndMailsAreComplete(string language)
    {
        using ModuleRun run = new ModuleRun(ModuleRun.Everywhere, () => { }, language).Launch();
        // Hints and most files go by the first two letters, so a name such as "pt-BR" would become
        // "pt". The socialtexts files go by the whole name.
        string code = language[..2];
        int packaged = ConfigNode.Parse(Assets.Text("Hints/hintsFile.json"))["Hints"].Items.Count();
        Assert.Equal(packaged, HintsScript.Instance.viableHints.Count);
        Assert.All(HintsScript.Instance.viableHints, hint => AssertDrawable(hint.messages![code]));

        string[] files =
        [
            "SocialTranslations/{0}_social_strings.xml", "FBShareTexts/{0}_fb_share.xml",
            "ShareMailTranslations/{0}_strings_share_mail.xml", "mail_lang/{0}_strings_mail.xml",
        ];
        // Wording may differ from the English file, but a key or token that is missing, added or
        // moved makes the outlines unequal.
        Assert.All(files, file => Assert.Equal(Outline(string.Format(file, "en")), Outline(string.Format(file, code))));
        Assert.Equal(Outline("socialtexts_en.json"), Outline($"socialtexts_{language}.json"));

        SocialScript.Instance.SendInviteMailPreFilled(ShareMethod.SUMMUP_ONLINE);
        ShareManager.Instance.OpenMailbox("Ada");
        PlatformHelper.Instance.OpenMailbox();
        FacebookHelper.Instance.FeedSharePhoto("Ada");
        Assert.Equal(4, run.Host.Platform.Links.Count);
        // An escaped @ before a capital is a token that was not filled in, and an equals sign
        // before & or the end is an empty value.
        Assert.All(run.Host.Platform.Links, link => Assert.DoesNotMatch("%40[A-Z]|=&|=$", link));

        // A file's keys and tokens, in order. The player's name would be the machine's.
        static string[] Outline(string file)
        {
            string text = Assets.Text(file)!;
            Assert.DoesNotContain("@PlayerName", text, StringComparison.OrdinalIgnoreCase);
            return [.. Regex.Matches(text, """(name=|"key": )"\w+"|@[A-Za-z]+""").Select(match => match.Value)];
        }
    }

    [Theory]
    [MemberData(nameof(RatingLanguages))]
    public void CardAndRatingBoxAreCompleteAndFit(string language)
    {
        using ModuleRun run = new ModuleRun(ModuleRun.Everywhere, RecGamesExample.Start, language).Launch();
        RecommendedGames games = RecGamesPanel.GetRecGamesAssets()!;
        Assert.True(games.app1.validate() && games.app2.validate() && games.app3.validate() && games.starFullImage is not null);
        string[] texts =
        [
            games.title, games.app1.appName, games.app2.appName, games.app3.appName, games.rtgTitleText, games.rtgButtonText,
            games.rtgThankYouText, games.feedbackTitleText, games.feedbackYesText, games.feedbackNoText, games.rateTitleText,
            games.rateYesText, games.rateNoText,
        ];
        Assert.All(texts, AssertDrawable);

        run.Host.Step(2);
        Assert.All(Enumerable.Range(0, 3), inner =>
        {
            // Only visible labels are examined, so each panel has to be switched on in turn.
            Scenes.Find<RecGamesPanel>()!.SetPanelEnabled(inner);
            Assert.DoesNotContain(Widgets.Visible<Label>(), label => label.IsTruncated);
        });
    }

    public void Dispose() => Font.Metrics = estimates;

    /// <summary>
    /// Going by runes keeps a character outside the basic plane whole, where chars would split it
    /// into two surrogates.
    /// </summary>
    private void AssertDrawable(string text) => Assert.True(text != "" && text.EnumerateRunes().All(fonts.HasOwnGlyph), $"\"{text}\"");
}
