using System.Collections;
using System.Numerics;
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

// The ticker: copies of one hint, which follow each other along the top edge.
public sealed partial class Hauptmenu
{
    public const int HINT_SPACE = 20;
    public const float HINT_SPEED = 120;

    /// <summary>The first of the ticker's texts; the hints panel writes it, and the others copy it.</summary>
    internal Label text1 = null!;

    /// <summary>The window that the texts pass through, and the strip that it lies in.</summary>
    internal Widget panel = null!, strip = null!;

    private readonly List<Label> texts = [];

    /// <summary>Where the first text begins. Before the window has been measured, beyond its right edge.</summary>
    private float lead = float.MaxValue;

    public void InitHint() => texts.Add(text1);

    public IEnumerator Scroll()
    {
        yield return Wait.Until(() => HintsScript.instance?.AreSettingsInited() == true);
        InitHint();
        while (true)
        {
            strip.Visible = text1.Text != "";
            if (strip.Visible && panel.Bounds.Width > 0)
                MoveTexts(W.hintspaused || Canvases.BlurredCount is not null ? 0 : Clock.Delta * HINT_SPEED);
            yield return null;
        }
    }

    // Measured every frame, because both the hint and the window can change.
    private void MoveTexts(float distance)
    {
        float masklength = panel.Bounds.Width;
        float width = text1.PreferredWidth + 2 * text1.Padding.X + HINT_SPACE;
        lead = Math.Min(lead, masklength) - distance;
        if (lead <= -width)
            lead %= width;

        while ((texts.Count - 1) * width < masklength)
        {
            texts.Add(TickerStrip.Text());
            panel.Add(texts[^1]);
        }

        for (int i = 0; i < texts.Count; i++)
        {
            texts[i].Text = text1.Text;
            texts[i].Opacity = 1;
            texts[i].Transform.LocalPosition = new Vector3(lead + i * width, 0, 0);
        }
    }
}
