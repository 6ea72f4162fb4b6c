namespace Zorvik.Model;

/// <summary>One rack slot: its tile, and the tile it gets when a pending rearrangement is committed.</summary>
public sealed class GDS
{
    public StoneDesc? desc;
    public StoneDesc? newDesc;

    /// <summary>The slot takes part in the pending rearrangement.</summary>
    public bool changed;

    public void change(StoneDesc desc)
    {
        changed = true;
        newDesc = desc;
        desc.changed = true;
    }

    public override string ToString() => desc?.ToString() ?? " ----- ";
}
