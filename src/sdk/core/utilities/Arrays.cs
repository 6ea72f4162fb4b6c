namespace QuilloSdk;

public static class Arrays
{
    /// <summary>The elements' texts in brackets, with nothing between them.</summary>
    public static string ArrayToString<T>(T[] array) => $"[{string.Concat(array.AsEnumerable())}]";
}
