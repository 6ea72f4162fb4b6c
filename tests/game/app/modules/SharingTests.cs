/*
 * Checks what leaves the program when a player shares something, and how the texts and pictures
 * for it are prepared. Links are not really opened: the headless platform collects them in a list,
 * in the order they were sent, and the tests compare that list. The modules start without a scene
 * of their own, and work that takes several frames is run as a routine while the host steps.
 */
using System.Collections;
using SocialManager;

namespace Zorvik.Tests;

public sealed class SharingTests : IDisposable
{
    /// <summary>
    /// Holds a letter outside ASCII, a token and the characters with a meaning in links. The two
    /// constants below are its escaped forms with the token filled in: one writes a space as %20,
    /// the other as a plus sign.
    /// </summary>
    private const string Text = "Я & @GAMETITLE #1 a+b/c?";
    private const string Escaped = "%D0%AF%20%26%20Zorvik%20%231%20a%2Bb%2Fc%3F";
    private const string Form = "%D0%AF+%26+Zorvik+%231+a%2Bb%2Fc%3F";

    private readonly ModuleRun run = new ModuleRun(ModuleRun.Everywhere, () => { }, "sv").Launch();

    private static SocialScript Social => SocialScript.Instance;

    private List<string> Opened => run.Host.Platform.Links;

    /// <summary>
    /// A plain address stays in front of the question mark with its plus escaped. One that contains
    /// "?bcc=" goes into the "to" field fully escaped, so it adds no field of its own.
    /// </summary>
    [Fact]
    public void EveryChannelEscapesItsText()
    {
        (Action Send, string Link)[] channels =
        [
            (() => Social.SendInviteMail(Text, Text, ""), $"mailto:?subject={Escaped}&body={Escaped}"),
            (() => Social.SendInviteMail("", "", "a+b@example.org"), "mailto:a%2Bb@example.org?subject=&body="),
            (() => Social.SendInviteMail("", "", "a@x.org?bcc=b@y.org"), "mailto:?to=a@x.org%3Fbcc%3Db@y.org&subject=&body="),
            (() => Social.SendTwitterMessage(Text), "https://example.org/intent/tweet?text=" + Form),
            (() => Social.SendWhatsAppMessage(Text), "whatsapp://send?text=" + Form),
            (() => Social.SendTelegram(Text), "tg://msg?text=" + Form),
            (() => Social.SendLine(Text), "line://msg/text/" + Escaped),
            (() => Social.SendKakao(Text), "https://example.org/kakao?text=" + Escaped),
            (() => Social.FBSendShareMessage("", Text),
                "https://example.org/share?u=https%3A%2F%2Fexample.org%2Fgame%3Fa%3D1%26b%3D2&t=" + Escaped),
        ];
        Array.ForEach(channels, channel => channel.Send());
        Assert.Equal(channels.Select(channel => channel.Link), Opened);
    }

    /// <summary>
    /// Six channels are tried. One reports a missing messenger although links open, and four do
    /// when none open, so the other two never report it here.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 4)]
    public void OnlyTheOpenerDecidesThatAMessengerIsMissing(bool opens, int missing)
    {
        int count = 0;
        run.Host.Platform.OpensLinks = opens;
        Func<ShareMethod, Action, bool>[] sends =
        [
            Social.SendWhatsAppMessagePreFilled, Social.SendTelegramPreFilled, Social.SendLinePreFilled, Social.SendIMessagePreFilled,
            Social.SendKakaoPreFilled, Social.SendTwitterUrlMessagePreFilled,
        ];
        Array.ForEach(sends, send => send(ShareMethod.STATISTICS, () => count++));
        // Gives callbacks that come some frames later the time to be counted.
        run.Host.StepSeconds(1);
        Assert.Equal(missing, count);
        Assert.All(Opened, link => Assert.Contains("statistics", link));
    }

    [Fact]
    public void PostsNameThePlayerAndTheirResultIsLoggedAsItIs()
    {
        Globals.LOG_FREMDSDKS = true;
        FacebookHelper.Instance.FeedSharePhoto("Аня & {0}");
        // Used as a format string, this would lose its doubled braces and have {0} filled in, so
        // finding it unchanged in the log shows that it was passed as plain data.
        FacebookHelper.HandleResult(new ShareResult(RawResult: "{{\"id\": {0}}}"));
        // The flag is static and outlives the test, so it is reset before the assertions, which
        // may throw.
        Globals.LOG_FREMDSDKS = false;
        Assert.EndsWith(Uri.EscapeDataString("username Аня & {0}"), Assert.Single(Opened));
        Assert.Contains(run.Host.Logged, entry => entry.Message.EndsWith("Success Response:\n{{\"id\": {0}}}"));
    }

    [Fact]
    public void TextFilesAreCleanedStopAtARepeatedKeyAndTakeNoDtd()
    {
        // XML turns &amp;amp; into &amp;, and the cleaning turns that into & and drops the
        // backslashes. Reading stops at the second "a", so "b" is not found and gives the default.
        Social.InitWithLightXml(TextFile.Parse("""<r><x name="a">\"A\" &amp;amp; B\'s</x><x name="a"/><x name="b">B</x></r>""")!);
        Assert.Equal(("\"A\" & B's", "none"), (Social.GetLangString("a"), Social.GetLangStringWithDefault("b", "none")));
        // A document type makes the whole parse give null, so the entity is never expanded.
        Assert.Null(TextFile.Parse("""<!DOCTYPE r [<!ENTITY e SYSTEM "file:///etc/passwd">]><r><x name="a">&e;</x></r>"""));
    }

    [Fact]
    public void ImageIsPushedInsideAndBlendedByItsAlpha()
    {
        var (image, texture) = (new Texture(2, 1), new Texture(4, 1));
        texture.Pixels.Fill(Color.Black);
        image[1, 0] = new Color(255, 0, 0, 51);
        // An image two wide at x 3 does not fit into four pixels, so it moves to x 2, and y goes
        // from -5 to 0. The red pixel lands at x 3 with alpha 51, which over black gives 255 * 51
        // / 255 = 51.
        SocialScript.AddImageToTexture(image, texture, 3, -5);
        Assert.Equal([Color.Black, Color.Black, Color.Black, new Color(51, 0, 0)], texture.Pixels.ToArray());
    }

    [Fact]
    public void ScreenshotIsOpaqueAndOnlyAReadableFileReplacesIt()
    {
        Finish(Social.SaveScreenshot());
        Texture capture = Social.instagramTexture!;
        Assert.Equal((Screen.Width, Color.Black), (capture.Width, capture[0, 0]));

        Directory.CreateDirectory(App.DataFolder);
        File.WriteAllText(SocialScript.screenshotTempFullFilename, "damaged");
        Finish(Social.LoadTempScreenshot());
        // The same object, not just an equal one: a file that cannot be read leaves the capture in
        // place.
        Assert.Same(capture, Social.instagramTexture);

        File.WriteAllBytes(SocialScript.screenshotTempFullFilename, Images.EncodePng(new Texture(3, 2)));
        Finish(Social.LoadTempScreenshot());
        Assert.Equal(3, Social.instagramTexture!.Width);

        void Finish(IEnumerator steps)
        {
            // The routine only advances with the host's frames, so waiting has to step the host.
            Routine routine = Social.StartRoutine(steps);
            run.Host.Await(() => routine.IsDone);
        }
    }

    public void Dispose() => run.Dispose();
}
