/*
 * Runs the gallery as a separate program on a virtual display, sends it real input, and judges it
 * by its log, its files, its exit code and the pixels shown. A headless twin in the test's own
 * process builds the same scene and supplies the positions of widgets. The twin must therefore go
 * through the same clicks and size changes as the program, or later lookups would point to the
 * wrong place.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Zorvik.Engine;
using Zorvik.Engine.UI;
using Zorvik.Gallery;
using Zorvik.Windowing;

// The engine's state is static: one host at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Zorvik.Desktop.Tests;

/// <summary>The gallery in a real window. The same scene on the headless host tells where its widgets are.</summary>
public sealed class WindowTests : IDisposable
{
    private static readonly Color Tile = Color.Hex(0xd02020), Ground = Color.Hex(0x135c4b);

    private readonly VirtualDisplay display = new();
    private readonly HeadlessHost twin = new();

    public WindowTests()
    {
        Typefaces.Install();
        GalleryScene.Build();
        twin.StepSeconds(1);
    }

    public void Dispose()
    {
        twin.Dispose();
        display.Dispose();
    }

    [Fact]
    public void Instant_clicks_drags_and_keys_arrive_and_closing_is_quiet_and_orderly()
    {
        using var gallery = RunningProgram.Open("Gallery", display);
        display.Click(new Vector2(500, 200));
        display.Drag(new Vector2(600, 300), new Vector2(800, 500));
        display.Strike("Escape");
        // Escape was sent last, so once it is logged the touches before it can be read.
        gallery.WaitForLog("Back key");

        var touches = string.Join(';', Regex.Matches(gallery.Log, "Touch (.*)").Select(match => match.Groups[1].Value));
        // The click must give a beginning and an end with no move between them, the drag at least
        // one move, and the anchors rule out stray touches.
        Assert.Matches(@"^Began 500,200;Ended 500,200;Began 600,300;(Moved \d+,\d+;)+Ended 800,500$", touches);

        Click("Open");
        Click("Name");
        display.UseLayout("ru");
        display.Type("Юляя");
        display.Strike("BackSpace");
        display.Strike("Return");
        // The line break matters: without it, "Юляя" would match too, and a lost BackSpace would
        // go unnoticed.
        gallery.WaitForLog("Typed Юля\n");

        Assert.Equal((0, "", ""), gallery.Close());
        Assert.Contains("quit", File.ReadAllText(Path.Combine(gallery.DataFolder, "preferences.json")));
        Assert.DoesNotContain("Error", gallery.Log);
    }

    [Fact]
    public void A_frame_shows_the_scene_and_every_letter_and_blurs_behind_a_panel()
    {
        using var gallery = RunningProgram.Open("Gallery", display);
        Click("Capture");
        gallery.WaitForLog("Captured");
        var capture = Images.Decode(File.ReadAllBytes(Path.Combine(gallery.DataFolder, "capture.png")))!;

        var sample = Widgets.Find("Sample")!.Bounds;
        // The program's own capture and the display's picture must both pass.
        foreach (var picture in (Texture[])[capture, display.Capture()])
        {
            Assert.Equal((Tile, Ground), (picture[640, 360], picture[900, 360]));
            // The area takes in an edge of the tile. With four samples a pixel there is covered by
            // 0, 1, 2, 3 or 4 quarters, which makes five shades with the two plain colours.
            var shades = PixelsOf(picture, new Rect(500, 250, 300, 250)).Distinct();
            Assert.True(shades.Count() >= 5, "Four samples give three shades between the tile and the ground.");
            foreach (var cell in LetterCells(sample))
                Assert.True(Brightest(picture, cell) > 150, $"Nothing is written in {cell}.");
        }

        var arrow = Widgets.Find(Icons.Back)!.Bounds;
        Assert.True(Brightest(capture, arrow) > 200);
        Click("Open");
        // Blurring spreads the arrow's bright strokes into their surroundings, so its peak falls
        // from above 200 to below 70.
        display.WaitForPicture(picture => Brightest(picture, arrow) < 70 && picture[200, 250].R > 100, "the blurred controls");
    }

    [Fact]
    public void A_change_in_one_corner_of_the_scene_leaves_the_rest_standing()
    {
        using var gallery = RunningProgram.Open("Gallery", display);
        var chip = (int)Camera.Main!.WorldToScreen(Scenes.Find("Chip")!.Transform.Position).X;
        // Seeing the chip first proves that its later absence comes from the key.
        display.WaitForPicture(picture => picture[chip, 360] == Color.White, "the chip");

        display.Strike("Delete");
        display.WaitForPicture(picture => picture[chip, 360] == Ground && picture[640, 360] == Tile, "the tile without the chip");
    }

    [Fact]
    public void A_resized_window_is_laid_out_again_and_still_takes_clicks()
    {
        using var gallery = RunningProgram.Open("Gallery", display);
        display.Xdotool("getwindowfocus", "windowsize", "800", "600");
        display.WaitForPicture(picture => picture[400, 300] == Tile && picture[780, 300] == Ground, "the scene at the new size");

        // The twin takes the new size too, so that its layout gives the button's new place.
        Screen.Resize(800, 600);
        // The window is now shorter than the display, so heights in the two differ by the
        // difference in size: 120 for a display 720 high.
        display.Click(Widgets.Find(Icons.Back)!.ScreenCenter + new Vector2(0, display.Height - Screen.Height));
        Assert.Equal(0, gallery.WaitForExit().ExitCode);
    }

    [Fact]
    public void A_minimised_program_is_paused_but_keeps_running_and_is_drawn_again_on_its_return()
    {
        using var gallery = RunningProgram.Open("Gallery", display);
        // Asked for while the window still has the focus, which it loses once unmapped.
        var window = display.Xdotool("getwindowfocus");
        display.Xdotool("windowunmap", "--sync", window);
        gallery.WaitForLog("Running while paused");

        display.Xdotool("windowmap", window);
        gallery.WaitForLog("Resumed");
        display.WaitForPicture(picture => picture[640, 360] == Tile, "the scene again");
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_link_reaches_the_desktop_whole_and_a_refusal_is_reported()
    {
        var opener = Path.Combine(App.DataFolder, "xdg-open");
        File.WriteAllText(opener, "#!/bin/sh\necho noise >&2\nprintf '%s|' \"$@\" >\"$0.arguments\"\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // With this folder as the whole PATH, the script is the opener that is found, and none is
        // left once it is deleted.
        using var gallery = RunningProgram.Open("Gallery", display, environment: new() { ["PATH"] = App.DataFolder });

        Click("Browse");
        var arguments = opener + ".arguments";
        gallery.WaitUntil(() => File.Exists(arguments) && File.ReadAllText(arguments) == GalleryScene.Address + "|", "the link");
        gallery.WaitForLog("Opened: True");

        // The desktop's answer comes later than the click's, which never waits for it.
        File.Delete(opener);
        Click("Browse");
        gallery.WaitForLog("Not opened: " + GalleryScene.Address);
        Assert.Equal((0, "", ""), gallery.Close());
    }

    [Fact]
    public void A_sound_reaches_the_device()
    {
        var (settings, recording) = (Path.Combine(App.DataFolder, "sound.conf"), Path.Combine(App.DataFolder, "recording.wav"));
        // Has OpenAL write its sound to a file as 16-bit samples, which the test can read as
        // shorts.
        File.WriteAllText(settings, $"[general]\nsample-type=int16\n[wave]\nfile={recording}\n");
        using var gallery = RunningProgram.Open(
            "Gallery", display, environment: new() { ["ALSOFT_DRIVERS"] = "wave", ["ALSOFT_CONF"] = settings });
        Click("Beep");

        const int Header = 128, Audible = 500;
        // Polled, since the file may be missing or short at first. The leading bytes are skipped
        // so that they don't pass for sound, and a sample beyond 500 either way counts as heard.
        gallery.WaitUntil(
            () => File.Exists(recording) && File.ReadAllBytes(recording) is { Length: > Header } wave
                && MemoryMarshal.Cast<byte, short>(wave.AsSpan(Header)).ContainsAnyExceptInRange<short>(-Audible, Audible),
            "a sound");
    }

    [Fact]
    public void Without_a_sound_device_the_program_plays_on_in_silence()
    {
        using var gallery = RunningProgram.Open("Gallery", display, environment: new() { ["ALSOFT_DRIVERS"] = "none" });
        Click("Beep");
        // Back ends the program, so a clean exit shows that it still took input after the silent
        // beep.
        Click(Icons.Back);
        Assert.Equal((0, "", ""), gallery.WaitForExit());
        Assert.Contains("no sound device", gallery.Log);
    }

    /// <summary>
    /// A letter's cell starts at the width of the text before it and is as wide as the letter
    /// alone. Spaces are left out, as nothing is drawn there.
    /// </summary>
    private static IEnumerable<Rect> LetterCells(Rect line) =>
        from i in Enumerable.Range(0, GalleryScene.Sample.Length)
        where GalleryScene.Sample[i] != ' '
        let left = Theme.HeadingFont.WidthOf(GalleryScene.Sample.AsSpan(0, i))
        select line with { X = line.X + left, Width = Theme.HeadingFont.WidthOf(GalleryScene.Sample.AsSpan(i, 1)) };

    private static IEnumerable<Color> PixelsOf(Texture picture, Rect area) =>
        from y in Enumerable.Range((int)area.Y, (int)area.Height)
        from x in Enumerable.Range((int)area.X, (int)area.Width)
        select picture[x, y];

    /// <summary>
    /// Red stands for brightness: the ground has 19, the tile 208 and white 255. The area must hold
    /// at least one pixel, or Max throws.
    /// </summary>
    private static int Brightest(Texture picture, Rect area) => PixelsOf(picture, area).Max(pixel => pixel.R);

    private void Click(string name)
    {
        // The twin goes first: its click leaves the widget's position in Input.Hover, where the
        // real click then lands. The widget must already exist in the twin.
        twin.Click(name);
        display.Click(Input.Hover);
        // Lets the twin act on the click before the next lookup.
        twin.StepSeconds(1);
    }
}
