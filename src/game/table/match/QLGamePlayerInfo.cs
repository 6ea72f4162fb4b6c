using QuilloSdk;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>How a player of a match is shown.</summary>
public sealed class QLGamePlayerInfo
{
    public int id;
    public string name = "";
    public Resource? avatar;
    public Color color;
    public bool mySelf;
}
