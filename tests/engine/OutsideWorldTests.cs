/*
 * Exercises what the engine exchanges with the world around it: web requests against a loopback
 * server, links handed to the platform, and pictures as PNG bytes. Requests finish while the host
 * is awaited, so each test waits for IsDone before it reads a result or an error.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zorvik.Engine.Tests;

public class OutsideWorldTests : HostedTest
{
    [Theory]
    [InlineData("200 OK\r\nContent-Length: 2\r\n\r\nhi", "hi")]
    [InlineData("404 Not Found\r\nContent-Length: 2\r\n\r\nno", null)]
    [InlineData("200 OK\r\nContent-Length: 9\r\n\r\ncut", null)]
    [InlineData("200 OK\r\nContent-Length: 999999999\r\n\r\nhuge", null)]
    public async Task AWebRequestGivesAWholeBodyOrAnError(string answer, string? body)
    {
        using TcpListener server = Listen();
        var request = WebRequest.Get($"http://{server.LocalEndpoint}/");
        // Leaving this block closes the connection, which is what ends the bodies shorter than
        // their Content-Length: "cut" brings 3 of 9 bytes.
        using (Socket peer = await server.AcceptSocketAsync())
        {
            await peer.ReceiveAsync(new byte[4096]);
            await peer.SendAsync(Encoding.ASCII.GetBytes("HTTP/1.1 " + answer));
        }

        Host.Await(() => request.IsDone);
        Assert.Equal(body, request.Error is null ? request.Text : null);
    }

    [Fact]
    public void ASilentServerAndOtherSchemesEndInAnError()
    {
        using TcpListener server = Listen();
        // The listener never accepts or answers, so only the 50 ms limit can end the first
        // request.
        WebRequest[] requests = [WebRequest.Get($"http://{server.LocalEndpoint}/", TimeSpan.FromMilliseconds(50)),
            WebRequest.Get("file:///etc/hosts")];

        Host.Await(() => requests.All(r => r.IsDone));
        Assert.All(requests, r => Assert.NotNull(r.Error));
    }

    [Theory]
    [InlineData("https://example.org/?a=b", true)]
    [InlineData("mailto:a@example.org", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void OnlyLinksAreOpened(string link, bool opened) => Assert.Equal(opened, App.OpenLink(link));

    /// <summary>
    /// A well-formed link keeps its + and %2F untouched. The other loses its leading space, and its
    /// quote, spaces and Cyrillic letter become percent-escaped UTF-8.
    /// </summary>
    [Theory]
    [InlineData("app://send?text=a+b%2F", "app://send?text=a+b%2F")]
    [InlineData(" https://example.org/a\" --run Я", "https://example.org/a%22%20--run%20%D0%AF")]
    public void LinkArrivesAsWrittenUnlessItNeedsEscaping(string link, string handedOver)
    {
        App.OpenLink(link);
        Assert.Equal([handedOver], Host.Platform.Links);
    }

    [Fact]
    public void APictureSurvivesPngAndADamagedOneIsNull()
    {
        var picture = new Texture(3, 2) { [2, 0] = new Color(1, 2, 3, 4), [0, 1] = Color.White };
        byte[] png = Images.EncodePng(picture);

        Assert.Equal(picture.Rgba, Images.Decode(png)!.Rgba);
        Assert.Null(Images.Decode(png[..40]));
        Assert.Null(Images.Decode([]));
    }

    private static TcpListener Listen()
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint then reports.
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        return server;
    }
}
