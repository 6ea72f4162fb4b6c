/*
 * Collects the first line of each reported error in a static queue, whether or not the strip is
 * open, so opening it shows earlier errors too. While it is open, its label is rewritten from the
 * queue every frame.
 */
using System.Collections.Concurrent;
using Zorvik.Engine.UI;

namespace Zorvik.Engine;

/// <summary>The log's latest errors along the top of the window, for a developer who asks to see them.</summary>
public sealed class DeveloperConsole : Component
{
    private const int MaxErrors = 8;

    private static readonly ConcurrentQueue<string> errors = [];
    private static DeveloperConsole? shown;

    private readonly Label label;

    private DeveloperConsole(Label label) => this.label = label;

    /// <summary>Main thread only.</summary>
    public static bool Visible
    {
        // The reference stays set after the strip is destroyed, so the flag decides, and setting
        // true then opens a new one.
        get => shown is { IsDestroyed: false };
        set
        {
            if (!value)
                shown?.Owner.Destroy();
            else if (!Visible)
                shown = Open();
        }
    }

    public static void Clear() => errors.Clear();

    internal static void Add(string error)
    {
        // Cutting into two pieces at most is enough: "a\nb\nc" is kept as "a".
        errors.Enqueue(error.Split('\n', 2)[0]);
        // A ninth error pushes out the oldest.
        if (errors.Count > MaxErrors)
            errors.TryDequeue(out _);
    }

    protected override void OnFrame() => label.Text = string.Join('\n', errors);

    private static DeveloperConsole Open()
    {
        var strip = Ui.Column(Ui.Note(out var label).Colored(Theme.Danger)).Background(Theme.Strip).Pad(Theme.Gap);
        var canvas = Ui.Canvas(nameof(DeveloperConsole), Layer.Notice, strip.At(Anchor.Top).FillWidth());
        canvas.Owner.KeepAcrossScenes();
        return canvas.Owner.Add(new DeveloperConsole(label));
    }
}
