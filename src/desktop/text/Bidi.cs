using QuilloService;

namespace Zorvik.Desktop;

/// <summary>A stretch of a line, in the order of its characters, that runs one way.</summary>
internal readonly record struct DirectionRun(int Start, int Length, bool RightToLeft);

/// <summary>Unicode's bidirectional algorithm, from the system's ICU: which way each stretch of a line runs, and in what order.</summary>
internal sealed unsafe class Bidi
{
    // UCharDirection: the classes that set a stretch right to left or open an embedding, which the plain path cannot draw.
    private const int RightToLeft = 1, ArabicNumber = 5, LeftToRightEmbedding = 11, PopDirectionalFormat = 16,
        FirstStrongIsolate = 19, PopDirectionalIsolate = 22;

    // UBIDI_DEFAULT_LTR: a line takes the direction of its first strong letter, left to right when it has none.
    private const byte FirstStrongOrLeftToRight = 0xfe;

    private static readonly Lazy<Bidi?> shared = new(Load);

    private readonly delegate* unmanaged[Cdecl]<int, int> charDirection;
    private readonly delegate* unmanaged[Cdecl]<nint> open;
    private readonly delegate* unmanaged[Cdecl]<nint, char*, int, byte, byte*, int*, void> setParagraph;
    private readonly delegate* unmanaged[Cdecl]<nint, byte> getParagraphLevel;
    private readonly delegate* unmanaged[Cdecl]<nint, int*, int> countRuns;
    private readonly delegate* unmanaged[Cdecl]<nint, int, int*, int*, int> getVisualRun;
    private readonly delegate* unmanaged[Cdecl]<nint, void> close;

    private Bidi(IcuLibrary library)
    {
        charDirection = (delegate* unmanaged[Cdecl]<int, int>)library.Function("u_charDirection");
        open = (delegate* unmanaged[Cdecl]<nint>)library.Function("ubidi_open");
        setParagraph = (delegate* unmanaged[Cdecl]<nint, char*, int, byte, byte*, int*, void>)library.Function("ubidi_setPara");
        getParagraphLevel = (delegate* unmanaged[Cdecl]<nint, byte>)library.Function("ubidi_getParaLevel");
        countRuns = (delegate* unmanaged[Cdecl]<nint, int*, int>)library.Function("ubidi_countRuns");
        getVisualRun = (delegate* unmanaged[Cdecl]<nint, int, int*, int*, int>)library.Function("ubidi_getVisualRun");
        close = (delegate* unmanaged[Cdecl]<nint, void>)library.Function("ubidi_close");
    }

    /// <summary>ICU, loaded on first use; null on a system without it, where the shaper guesses each stretch's direction.</summary>
    public static Bidi? Shared => shared.Value;

    /// <summary>Whether the character can change the order of a line: a right-to-left letter or number, or a directional mark.</summary>
    public bool TurnsLine(int codePoint) => charDirection(codePoint) switch
    {
        RightToLeft or ArabicNumber => true,
        >= LeftToRightEmbedding and <= PopDirectionalFormat => true, // the embeddings and overrides, and Arabic letters
        >= FirstStrongIsolate and <= PopDirectionalIsolate => true,
        _ => false,
    };

    /// <summary>The stretches of one line from left to right as they are shown, and whether it reads right to left as a whole.</summary>
    public (List<DirectionRun> Runs, bool RightToLeft) VisualRuns(string line)
    {
        var runs = new List<DirectionRun>();
        var bidi = open();
        try
        {
            int status = 0;
            fixed (char* text = line)
            {
                setParagraph(bidi, text, line.Length, FirstStrongOrLeftToRight, null, &status);
                var count = status > 0 ? 0 : countRuns(bidi, &status);
                for (var i = 0; i < count && status <= 0; i++)
                {
                    int start, length;
                    var direction = getVisualRun(bidi, i, &start, &length);
                    runs.Add(new DirectionRun(start, length, direction == 1));
                }
            }

            return status > 0 ? ([new DirectionRun(0, line.Length, false)], false) : (runs, (getParagraphLevel(bidi) & 1) == 1);
        }
        finally
        {
            close(bidi);
        }
    }

    private static Bidi? Load()
    {
        try
        {
            return new Bidi(IcuLibrary.Find());
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }
}
