using static Zorvik.Engine.UI.Ui;

namespace QuilloSamples;

/// <summary>Walnut and ivory, to go with the theme's felt.</summary>
public static class SampleLook
{
    public static readonly Surface Walnut = new(Color.Hex(0x96602f), Color.Hex(0x6a3e1c), 22)
    {
        Rim = Color.Hex(0xc48d52),
        RimWidth = 2,
        Elevation = 14,
    };

    /// <summary>A hollow in the wood, which a tile fits into.</summary>
    public static readonly Surface Hollow = new(Color.Hex(0x3d220e), Color.Hex(0x573217), 14) { Rim = Color.Hex(0x2a1607, 0.7f) };

    private const float LetterWidth = 66, LetterHeight = 90, LetterSize = 52, WordGap = 26, LetterGap = 4;
    private const float LetterStagger = 0.045f;

    private static readonly Surface TileSide = new(Color.Hex(0xbfae84), 0) { Elevation = 3 };
    private static readonly Surface TileFace = new(Color.Hex(0xfffef8), Color.Hex(0xefe4c6), 0) { Rim = Color.White };
    private static readonly Color[] Inks = [Color.Hex(0xd42a20), Color.Hex(0x1f2422), Color.Hex(0x146cc8)];

    /// <summary>An ivory tile with its lower edge showing.</summary>
    public static Widget Tile(float width, float height, params ReadOnlySpan<Widget> onFace)
    {
        var radius = MathF.Round(width * 0.06f + 6);
        var edge = MathF.Round(height * 0.055f);
        var face = Box(TileFace with { Radius = radius }, onFace).Size(width, height - edge).At(Anchor.Top);
        return Box(TileSide with { Radius = radius }, face).Size(width, height);
    }

    /// <summary>A name spelt in tiles on a rack, each word in another ink.</summary>
    public static Widget Nameplate(string name)
    {
        var rack = Row().Gap(WordGap).Pad(Theme.WideGap, 16).Background(Walnut).Align(Alignment.Center);
        var lettersLaid = 0;
        foreach (var (index, word) in name.ToUpperInvariant().Split(' ', '-').Index())
        {
            var letters = word.Select(letter => Letter(letter, Inks[index % Inks.Length]).Fades(LetterStagger * lettersLaid++));
            rack.Add(Row([.. letters]).Gap(LetterGap));
        }

        return rack;
    }

    /// <summary>Makes a canvas a screen of the scene loader, hidden until that shows it. Its controller starts then.</summary>
    public static void AsScreen(this Canvas canvas, Component controller)
    {
        var root = new SceneObject($"{canvas.Owner.Name}Screen").Add<SceneActivator>().Owner;
        canvas.Hidden().Owner.SetParent(root);
        canvas.Owner.Add(controller);
    }

    private static Widget Letter(char letter, Color ink) =>
        Tile(LetterWidth, LetterHeight, Label($"{letter}").Named("Letter").Font(LetterSize, FontWeight.ExtraBold).Colored(ink));
}
