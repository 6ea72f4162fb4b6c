namespace QuilloRecords;

/// <summary>The form in which a container keeps raw bytes. It shares the array it is given.</summary>
public sealed record ByteBuffer(byte[] Bytes);
