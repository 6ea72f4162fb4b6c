namespace QuilloService;

/// <summary>
/// Unicode's data from the ICU library of the system, which .NET loads as well: character properties, emoji sequences and
/// what looks like what. Names are judged by it, so that they follow Unicode rather than a table of our own.
/// </summary>
internal sealed unsafe class Icu
{
    /// <summary>The first version that tells emoji sequences apart.</summary>
    private const int OldestVersion = 70;

    private const int BufferOverflow = 15;

    private static readonly Lazy<Icu> shared = new(() => new Icu(IcuLibrary.Find()));

    private readonly delegate* unmanaged<int, UnicodeProperty, sbyte> hasBinaryProperty;
    private readonly delegate* unmanaged<char*, int, UnicodeProperty, sbyte> stringHasBinaryProperty;
    private readonly delegate* unmanaged<int, UnicodeProperty, int> getIntPropertyValue;
    private readonly delegate* unmanaged<nint, uint, char*, int, char*, int, int*, int> getSkeleton;
    private readonly nint spoofChecker;

    private Icu(IcuLibrary library)
    {
        byte* version = stackalloc byte[4];
        ((delegate* unmanaged<byte*, void>)library.Function("u_getVersion"))(version);
        Version = Text(version);
        if (version[0] < OldestVersion)
            throw new DllNotFoundException($"ICU {Version} was found, but names need ICU {OldestVersion} or later.");
        ((delegate* unmanaged<byte*, void>)library.Function("u_getUnicodeVersion"))(version);
        UnicodeVersion = Text(version);

        hasBinaryProperty = (delegate* unmanaged<int, UnicodeProperty, sbyte>)library.Function("u_hasBinaryProperty");
        stringHasBinaryProperty = (delegate* unmanaged<char*, int, UnicodeProperty, sbyte>)library.Function("u_stringHasBinaryProperty");
        getIntPropertyValue = (delegate* unmanaged<int, UnicodeProperty, int>)library.Function("u_getIntPropertyValue");

        int status = 0;
        spoofChecker = ((delegate* unmanaged<int*, nint>)library.Function("uspoof_open"))(&status);
        if (status > 0 || spoofChecker == 0)
            throw new DllNotFoundException($"ICU {Version} has no confusable data (error {status}).");
        getSkeleton = (delegate* unmanaged<nint, uint, char*, int, char*, int, int*, int>)library.Function("uspoof_getSkeleton");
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

    /// <summary>What the text looks like: two texts that a reader could take for each other have the same skeleton.</summary>
    public string Skeleton(string text)
    {
        var buffer = new char[text.Length * 2 + 8];
        while (true)
        {
            int status = 0, length;
            fixed (char* source = text, destination = buffer)
                length = getSkeleton(spoofChecker, 0, source, text.Length, destination, buffer.Length, &status);
            if (status == BufferOverflow)
                buffer = new char[length];
            else if (status > 0)
                throw new InvalidOperationException($"ICU cannot take the skeleton of a name (error {status}).");
            else
                return new string(buffer, 0, length);
        }
    }

    private static string Text(byte* version) => version[2] == 0 && version[3] == 0
        ? $"{version[0]}.{version[1]}"
        : $"{version[0]}.{version[1]}.{version[2]}";
}
