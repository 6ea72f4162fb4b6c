namespace Zorvik.Engine;

/// <summary>When a mesh is drawn, in this order. Layers after <see cref="Ground"/> are blended over what is there.</summary>
public enum RenderLayer
{
    Solid,

    /// <summary>Solid too, but drawn after what stands on it, so that its hidden pixels cost nothing.</summary>
    Ground,

    /// <summary>Marks on the ground. Cast shadows fall on these and on the ground.</summary>
    GroundPrint,

    Print,

    /// <summary>Paint that lies on top of a print.</summary>
    Ink,

    /// <summary>Shade and glow over everything else.</summary>
    Haze,
}

/// <summary>How a mesh's surface looks: its skin, multiplied by its vertex colours and the view's tint.</summary>
public sealed record Material(RenderLayer Layer = RenderLayer.Solid, Skin? Skin = null)
{
    /// <summary>Whether the <see cref="Lighting"/> shades it. Otherwise it shows its colours as they are.</summary>
    public bool IsLit { get; init; }

    /// <summary>The strength of highlights, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>The higher, the tighter the highlights.</summary>
    public float Polish { get; init; } = 16;
}
