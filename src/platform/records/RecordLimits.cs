namespace QuilloRecords;

/// <summary>Bounds that writer and reader both keep, so that whatever can be sent can be read.</summary>
public static class RecordLimits
{
    public const int MaxBytes = 1 << 20;

    /// <summary>Containers inside one another, the outermost included.</summary>
    public const int MaxDepth = 32;

    internal static void CheckSize(long bytes)
    {
        if (bytes > MaxBytes)
            throw new RecordFormatException($"The record is larger than {MaxBytes} bytes.");
    }

    internal static void CheckDepth(int depth)
    {
        if (depth > MaxDepth)
            throw new RecordFormatException($"The record is nested more than {MaxDepth} deep.");
    }
}
