using System.Numerics;

namespace QuilloSdk;

/// <summary>The sizes in which avatars, masks and badges come. Back-ends map it by ordinal.</summary>
public enum ResourceSize
{
    SMALL,
    NORMAL,
    LARGE,
}

public static class ResourceSizeExt
{
    public static Vector2 GetSizeInPx(this ResourceSize size) => new(size switch
    {
        ResourceSize.SMALL => 48,
        ResourceSize.NORMAL => 96,
        ResourceSize.LARGE => 192,
        _ => 0,
    });
}
