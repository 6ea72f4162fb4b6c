using System.Buffers.Binary;
using System.Diagnostics;
using System.Numerics;
using Zorvik.Engine;

namespace Zorvik.Windowing;

/// <summary>
/// An X server of the test's own, with a real mouse and keyboard to work. A window of the same size fills it, so its
/// pixels are the window's. They count from the bottom left, like the engine's.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorvik-display-");
    private readonly Process server;

    public VirtualDisplay(int width = 1280, int height = 720, bool openGl = true)
    {
        (Width, Height) = (width, height);
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName, "-nolisten", "tcp",
            "-noreset", "-nocursor", openGl ? "+extension" : "-extension", "GLX",
        ];
        try
        {
            server = Process.Start(
                new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
            server.BeginErrorReadLine();
            string? number = server.StandardOutput.ReadLine();
            Name = ":" + (number ?? throw new InvalidOperationException("Xvfb did not start."));
        }
        catch
        {
            server?.Dispose();
            folder.Delete(recursive: true);
            throw;
        }
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public void MoveTo(Vector2 pixel) => Xdotool(Move(pixel));

    /// <summary>Down and up with no time between, as a touchpad's tap.</summary>
    public void Click(Vector2 pixel) => Xdotool([.. Move(pixel), "mousedown", "1", "mouseup", "1"]);

    public void Press(Vector2 pixel) => Xdotool([.. Move(pixel), "mousedown", "1"]);

    public void Release() => Xdotool("mouseup", "1");

    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        Press(from);
        for (var i = 1; i <= steps; i++)
            Xdotool([.. Move(Vector2.Lerp(from, to, (float)i / steps)), "sleep", "0.02"]);
        Release();
    }

    /// <param name="keys">In X's names, such as "Escape" or "ctrl+v".</param>
    public void Strike(string keys) => Xdotool("key", keys);

    public void Type(string text) => Xdotool("type", "--", text);

    /// <summary>Changes the keyboard, as to "ru". Typing letters that the keyboard lacks is not reliable.</summary>
    public void UseLayout(string layout) => Run("setxkbmap", [layout]);

    /// <summary>Runs xdotool on this display and returns what it printed.</summary>
    public string Xdotool(params string[] arguments) => Run("xdotool", arguments);

    /// <summary>What the display shows, top row first.</summary>
    public Texture Capture()
    {
        // The server keeps its screen as an XWD file: a header, a table of colours, and rows of blue, green, red and a spare.
        const int RowLengthField = 48, ColorCountField = 76, ColorSize = 12;
        var file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var (start, rowLength) = (Field(0) + Field(ColorCountField) * ColorSize, Field(RowLengthField));

        var picture = new Texture(Width, Height);
        for (var y = 0; y < Height; y++)
        {
            for (int x = 0, at = start + y * rowLength; x < Width; x++, at += 4)
                picture[x, y] = new Color(file[at + 2], file[at + 1], file[at]);
        }

        return picture;

        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset));
    }

    /// <summary>Waits for a picture that passes the test. If none comes, the last one is kept for a look.</summary>
    public Texture WaitForPicture(Func<Texture, bool> test, string what)
    {
        Texture picture = null!;
        Patience.Until(() => test(picture = Capture()), () =>
        {
            var path = Path.Combine(AppContext.BaseDirectory, $"display-{server.Id}.png");
            File.WriteAllBytes(path, Images.EncodePng(picture));
            return $"The display never showed {what}. It shows {path}.";
        });
        return picture;
    }

    public void Dispose()
    {
        // Asked rather than killed, the server removes its socket.
        Signals.Terminate(server);
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    private string Run(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        (start.Environment["DISPLAY"], start.Environment["LC_ALL"]) = (Name, "C.UTF-8");
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0
            ? output.Trim()
            : throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed.");
    }

    private string[] Move(Vector2 pixel) => ["mousemove", $"{(int)pixel.X}", $"{Height - 1 - (int)pixel.Y}"];
}
