/*
 * Checks where pictures and colours come from: a download with a built-in fallback, the offline
 * back-end's own resources, and the unpacking of colour values. The download test plays the web
 * server itself on a local socket and answers a single request by hand, which allows broken
 * replies. The pictures' widths then tell which one was delivered.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Zorvik.Engine;

namespace QuilloSdk.Tests;

public class ResourceTests : SdkTest
{
    [Theory]
    [InlineData("200 OK", true, null)]
    [InlineData("200 OK", false, "Failed to decode texture")]
    [InlineData("404 Not Found", true, "responsecode: 404")]
    [InlineData("nonsense", true, "error: ")]
    public async Task ADownloadThatGivesNoPictureFallsBackToTheBuiltInOne(string status, bool isPicture, string? warning)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then supplies for the
        // address.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var avatar = ResourceImplEngine.CreateWithUrl($"http://{server.LocalEndpoint}/");
        // The built-in picture is 1 wide and the downloaded one 2, so the width reveals the
        // fallback.
        avatar.Texture = new Texture(1, 1);
        var widths = new List<int?>();
        // No frame is stepped before the server accepts, so starting the routine must itself send
        // the request.
        new SceneObject("Runner").Add<EventLoop>().StartRoutine(Resource.Create(avatar).Load(texture => widths.Add(texture?.Width)));

        var body = isPicture ? Images.EncodePng(new Texture(2, 2)) : "<html>"u8.ToArray();
        using var peer = await server.AcceptSocketAsync();
        await peer.ReceiveAsync(new byte[4096]);
        var head = Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n");
        await peer.SendAsync(head.Concat(body).ToArray());
        Host.Await(() => widths.Count > 0);

        Assert.Equal([warning is null ? 2 : 1], widths);
        // Without an expected warning the search text is empty and matches every line, so the
        // count of 0 means no warning at all.
        Assert.Equal(warning is null ? 0 : 1, Logged(LogSeverity.Warning).Count(line => line.Contains(warning ?? "")));
    }

    [Fact]
    public void TheOfflineBackEndShipsEveryPictureAndShufflesItsFirstColours()
    {
        const ResourceSize Size = ResourceSize.LARGE;
        var offline = new ResourcesProvider();
        Texture?[] pictures =
        [
            offline.GetAvatarForOfflineUsageResource(Size)!.Texture, offline.GetAvatarForAIPlayerResource(Size)!.Texture,
            offline.GetAvatarMaskTexture2D(Size), offline.GetAvatarAlphaMaskTexture2D(Size),
            offline.GetBuddyStateTexture2D(true, null, Size),
            offline.GetBuddyStateAvatarMaskTexture2D(Size), offline.GetBuddyStateAvatarAlphaMaskTexture2D(Size),
        ];
        Assert.All(pictures, Assert.NotNull);

        var draws = Enumerable.Range(0, 100).Select(_ => offline.GetNUniqueAvatarDominantColors(3)).ToList();
        Assert.All(draws, colors => Assert.Equal(ResourcesProviderImplEngine.Colors.Take(3).ToHashSet(), colors.ToHashSet()));
        // Three colours have 3! = 6 orders. With an even shuffle, 100 draws miss one of them about
        // once in ten million runs.
        Assert.Equal(6, draws.DistinctBy(colors => string.Concat(colors)).Count());
        Assert.Throws<ArgumentOutOfRangeException>(() => offline.GetNUniqueAvatarDominantColors(8));
    }

    /// <summary>
    /// The bytes are taken lowest first: 0x44, 0x33, 0x22, and 0x11 as alpha.
    /// </summary>
    [Fact]
    public void ThePackedColoursLowestByteIsRed() =>
        Assert.Equal(new Color(0x44, 0x33, 0x22, 0x11), ColorUtils.color32FromArgb(0x11223344));
}
