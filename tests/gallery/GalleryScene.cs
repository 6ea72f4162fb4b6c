/*
 * Puts the engine's widgets on a HUD canvas over a few lit meshes, with a modal form that starts
 * hidden. Build lays out the stage, then the form, then the HUD, whose Open button shows the form
 * and blurs the backdrop; Cancel and Start both clear the blur and deactivate the form. A Reporter
 * sits on the HUD's own object and writes touches, pauses and the back key to the log, where the
 * results of the buttons and fields also go.
 */
using System.Collections;
using System.Numerics;
using Zorvik.Engine;
using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik.Gallery;

/// <summary>Every widget over a small 3D scene: for trying out the theme by eye, and for the window tests to work.</summary>
public static class GalleryScene
{
    /// <summary>
    /// Cyrillic, Turkish, German and symbols in one line, so that a glyph the heading font lacks
    /// shows at a glance.
    /// </summary>
    public const string Sample = "Ход Юлии · Işıl’ın sırası · Größe ◁ ▷ ® ★";

    /// <summary>
    /// The query holds characters that a shell would act on, such as $( ), &amp; and ;, so it
    /// arrives whole only if it is handed on as plain data.
    /// </summary>
    public const string Address = "https://example.org/?a=$(b)&c=d;e";

    public static void Build()
    {
        Stage();
        App.LinkFailed = link => Log.Info($"Not opened: {link}");
        var form = Form().Hidden();
        // Reads the fields by reflection, so a new icon joins the strip by itself. Each public
        // field must be a static string, or the read or the cast throws.
        var icons = typeof(Icons).GetFields().Select(field => Icon((string)field.GetValue(null)!));
        var sorting = new ToggleGroup { AllowsNone = true };

        // The out variables catch the dial, the badge and the choice as the tree is built; their
        // starting values are set once it stands.
        Canvas("Hud", Layer.Hud,
            Box(Theme.Strip, Row([.. icons]).Gap(8)).Height(44).At(Anchor.Top).FillWidth(),
            Label(Sample).Font(Theme.HeadingFont).Named("Sample").At(Anchor.Bottom, 0, 30),
            IconButton(Icons.Back, App.Quit).At(Anchor.TopLeft, 20, 64),
            Column(
                Primary("Open", () => Backdrop.Blurred = form.Visible = true).Large().WithIcon(Icons.Play).Fades(),
                Button("Capture", SaveCapture).WithIcon(Icons.Share).Fades(0.05f),
                Button("Disabled", () => { }).With(button => button.Interactable = false).Fades(0.1f),
                Actions(
                    Link("Beep", () => Audio.Play("beep.wav")),
                    Link("Browse", () => Log.Info($"Opened: {App.OpenLink(Address)}"))).Fades(0.15f)).Width(300).At(Anchor.Left, 60),
            Pill(Dial(out var dial, 48, Icon(Icons.Person)), Label("Selin").Font(Theme.ButtonFont), Badge(out var points))
                .Pad(6).At(Anchor.TopRight, 20, 64),
            Column(
                Choice("Runs", out var runs, _ => { }, sorting).WithIcon(Icons.Runs),
                Choice("Pairs", out _, _ => { }, sorting).WithIcon(Icons.Pairs)).Width(160).At(Anchor.BottomRight, 20, 20))
            .Owner.Add<Reporter>();
        (dial.Amount, points.Text, runs.IsOn) = (0.7f, "20", true);
    }

    private static Canvas Form()
    {
        const string Rule = "A run is three or more tiles of one colour, in order; a set has one number in different colours.";
        // Lazy: the cards are made as the Scroll list spreads the query, so spreading it a second
        // time would make eight more.
        var players = Enumerable.Range(1, 8).Select(i => Card(Spinner(24), Heading($"Player {i}").Grow(), Note("waiting")));
        var form = Modal("Form", Layer.Screen, Panel("New game",
            Row("Level", Cycle(out var level, () => { })),
            Row("Name", Field(out _, text => Log.Info($"Typed {text}"), "Your name")),
            Row("Password", Password(out var password)),
            Row("Sound", Row(Switch(out _, _ => { }), Switch(out var sound, _ => { }))),
            Divider(),
            Scroll([Paragraph(Rule), .. players]),
            Actions(Button("Cancel", Close), Primary("Start", Close))));
        (level.Text, password.Text, sound.IsOn) = ("Normal", "secret", true);
        return form;

        // Being static, this cannot capture the form and finds it by name, which must stay the one
        // given to Modal above.
        static void Close() => Backdrop.Blurred = Scenes.Find("Form")!.Active = false;
    }

    private static void Stage()
    {
        // Two up and two back give a slope of 45 degrees to the origin, so the angle has to change
        // with the position.
        var camera = new SceneObject("Camera").Add<Camera>();
        (camera.Transform.Position, camera.Transform.Angles) = (new Vector3(0, 2, -2), new Vector3(45, 0, 0));
        camera.Owner.Add(new Lighting { Background = Color.Hex(0x135c4b) });

        var slab = new MeshBuilder().Slab(Contour.Rectangle(new Vector2(0.7f, 1), 0.1f, 6), 0.1f, 0.02f, 2).Build();
        var tile = MeshView.Create("Tile", null, slab, new Material());
        (tile.Tint, tile.Transform.Angles) = (Color.Hex(0xd02020), new Vector3(0, 25, 0));

        // Shares the tile's mesh at a fifth of its size. Reporter looks it up by this name.
        var chip = MeshView.Create("Chip", null, slab, new Material());
        (chip.Tint, chip.Transform.Position, chip.Transform.LocalScale) = (Color.White, new Vector3(1.6f, 0, 0), new Vector3(0.2f));
    }

    private static void SaveCapture()
    {
        // Overwrites the previous capture. The log line comes last, so a failure on the way leaves
        // it out.
        Files.Replace(Path.Combine(App.DataFolder, "capture.png"), Images.EncodePng(Screen.Capture()));
        Log.Info("Captured");
    }

    /// <summary>Logs pauses, and the touches and back keys that get past the widgets. Delete takes the chip away.</summary>
    private sealed class Reporter : Component
    {
        protected override void OnFrame()
        {
            // Without the phase test, a finger held still would log a line in every frame.
            if (Input.Touch is { Phase: not TouchPhase.Stationary } touch && !Pointer.IsTaken)
                Log.Info($"Touch {touch.Phase} {(int)touch.Position.X},{(int)touch.Position.Y}");
            // Matches only when Delete is the sole key in the list. Once the chip is gone, the
            // lookup gives null and nothing happens.
            if (Input.Keys is [Key.Delete])
                Scenes.Find("Chip")?.Destroy();
            if (Input.BackPressed)
                Log.Info("Back key");
        }

        protected override void OnPause(bool paused) => StartRoutine(LogLater(paused ? "Running while paused" : "Resumed"));

        protected override void OnQuit() => Preferences.SetInt("quit", 1);

        private static IEnumerator LogLater(string message)
        {
            // The wait puts the message in a later frame, so "Running while paused" appears during
            // a pause only if routines still run then.
            yield return Wait.Seconds(0.1f);
            Log.Info(message);
        }
    }
}
