namespace QuilloService;

/// <summary>
/// Unicode's data from the ICU library of the system, the one that .NET loads as well: character properties, normal forms,
/// case, grapheme clusters, emoji sequences, scripts and what looks like what. Names are judged by it alone, so that they
/// follow Unicode rather than a table of our own, and come out the same whether or not the runtime's own globalisation is
/// on.
/// </summary>
internal sealed unsafe partial class Icu
{
    /// <summary>The first version that tells emoji sequences apart.</summary>
    private const int OldestVersion = 70;

    private const int BufferOverflow = 15;

    private static readonly Lazy<Icu> shared = new(() => new Icu(IcuLibrary.Find()));

    private readonly delegate* unmanaged[Cdecl]<int, UnicodeProperty, sbyte> hasBinaryProperty;
    private readonly delegate* unmanaged[Cdecl]<char*, int, UnicodeProperty, sbyte> stringHasBinaryProperty;
    private readonly delegate* unmanaged[Cdecl]<int, UnicodeProperty, int> getIntPropertyValue;
    private readonly delegate* unmanaged[Cdecl]<int, int, sbyte> hasScript;

    private Icu(IcuLibrary library)
    {
        byte* version = stackalloc byte[4];
        ((delegate* unmanaged[Cdecl]<byte*, void>)library.Function("u_getVersion"))(version);
        Version = Text(version);
        if (version[0] < OldestVersion)
            throw new DllNotFoundException($"ICU {Version} was found, but names need ICU {OldestVersion} or later.");
        ((delegate* unmanaged[Cdecl]<byte*, void>)library.Function("u_getUnicodeVersion"))(version);
        UnicodeVersion = Text(version);

        hasBinaryProperty = (delegate* unmanaged[Cdecl]<int, UnicodeProperty, sbyte>)library.Function("u_hasBinaryProperty");
        stringHasBinaryProperty = (delegate* unmanaged[Cdecl]<char*, int, UnicodeProperty, sbyte>)library.Function("u_stringHasBinaryProperty");
        getIntPropertyValue = (delegate* unmanaged[Cdecl]<int, UnicodeProperty, int>)library.Function("u_getIntPropertyValue");
        hasScript = (delegate* unmanaged[Cdecl]<int, int, sbyte>)library.Function("uscript_hasScript");
        LoadText(library);
        LoadBreaks(library);
        LoadSpoofChecks(library);
    }

    /// <summary>The library, loaded on first use; throws <see cref="DllNotFoundException"/>, saying why, without one.</summary>
    public static Icu Shared => shared.Value;

    public string Version { get; }

    public string UnicodeVersion { get; }

    public bool Has(int codePoint, UnicodeProperty property) => hasBinaryProperty(codePoint, property) != 0;

    public bool Has(string sequence, UnicodeProperty property)
    {
        fixed (char* text = sequence)
            return stringHasBinaryProperty(text, sequence.Length, property) != 0;
    }

    public int Value(int codePoint, UnicodeProperty property) => getIntPropertyValue(codePoint, property);

    /// <summary>The character's kind by this library's Unicode: a character that it does not know is unassigned.</summary>
    public GeneralCategory Category(int codePoint) => (GeneralCategory)getIntPropertyValue(codePoint, UnicodeProperty.GeneralCategory);

    /// <summary>Whether the character is written in the script, alone or among others (its script extensions).</summary>
    public bool IsWrittenIn(int codePoint, int script) => hasScript(codePoint, script) != 0;

    /// <summary>Calls a function of ICU that writes a text, again with room enough if the first buffer was too small.</summary>
    private static string Written(string text, string what, Func<nint, int, nint, int> write)
    {
        var buffer = new char[text.Length * 2 + 8];
        while (true)
        {
            int status = 0, length;
            fixed (char* destination = buffer)
                length = write((nint)destination, buffer.Length, (nint)(&status));
            if (status == BufferOverflow)
                buffer = new char[length];
            else if (status > 0)
                throw new InvalidOperationException($"ICU cannot {what} (error {status}).");
            else
                return new string(buffer, 0, length);
        }
    }

    private static string Text(byte* version) => version[2] == 0 && version[3] == 0
        ? $"{version[0]}.{version[1]}"
        : $"{version[0]}.{version[1]}.{version[2]}";
}
