using QuilloSdk;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>Who sits at a rack.</summary>
public sealed class Player
{
    public int id;
    public string name = "";

    /// <summary>A computer opponent has none.</summary>
    public Resource? avatar;

    public Texture? avatarTex;
}
