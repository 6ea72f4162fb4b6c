namespace QuilloRecords;

/// <summary>Bytes or text that are no valid record, or a record that has no valid binary form.</summary>
public sealed class RecordFormatException(string message, Exception? cause = null) : FormatException(message, cause);
