namespace QuilloService;

/// <summary>Where a text breaks into the characters that a reader sees: Unicode's grapheme clusters.</summary>
internal sealed unsafe partial class Icu
{
    private const int CharacterBreaks = 0;
    private const int Done = -1;

    // Set once, by the constructor.
    private delegate* unmanaged[Cdecl]<int, byte*, char*, int, int*, nint> openBreaks;
    private delegate* unmanaged[Cdecl]<nint, int> nextBreak;
    private delegate* unmanaged[Cdecl]<nint, void> closeBreaks;

    /// <summary>The text's grapheme clusters, each a character as a reader sees it, with its marks.</summary>
    public List<string> Clusters(string text)
    {
        var clusters = new List<string>();
        if (text.Length == 0)
            return clusters;

        byte root = 0;
        int status = 0;
        fixed (char* source = text)
        {
            // An iterator of its own for each text, since one holds the position that it has reached.
            var breaks = openBreaks(CharacterBreaks, &root, source, text.Length, &status);
            if (status > 0 || breaks == 0)
                throw new InvalidOperationException($"ICU cannot break a name into its characters (error {status}).");
            try
            {
                for (int start = 0, end; (end = nextBreak(breaks)) != Done; start = end)
                    clusters.Add(text[start..end]);
            }
            finally
            {
                closeBreaks(breaks);
            }
        }
        return clusters;
    }

    private void LoadBreaks(IcuLibrary library)
    {
        openBreaks = (delegate* unmanaged[Cdecl]<int, byte*, char*, int, int*, nint>)library.Function("ubrk_open");
        nextBreak = (delegate* unmanaged[Cdecl]<nint, int>)library.Function("ubrk_next");
        closeBreaks = (delegate* unmanaged[Cdecl]<nint, void>)library.Function("ubrk_close");
    }
}
