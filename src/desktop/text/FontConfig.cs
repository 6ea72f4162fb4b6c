/*
 * Looks up fallback fonts by calling fontconfig through function pointers that are bound once,
 * when the library loads. Load yields an instance only if the library and each function are found.
 * FontsWith then describes the wanted font as a pattern, lets fontconfig rank the installed fonts
 * against it, and keeps those that really hold the character. Each query creates and destroys its
 * own native objects, so the instance holds nothing but the pointers.
 */
using System.Runtime.InteropServices;

namespace Zorvik.Desktop;

/// <summary>The system's font configuration on Linux, asked which of its fonts has a character.</summary>
internal sealed unsafe class FontConfig
{
    /// <summary>
    /// These mirror separate fontconfig types, so MatchPattern and ResultMatch are unrelated
    /// although both are 0.
    /// </summary>
    private const int MatchPattern = 0, ResultMatch = 0, True = 1;

    /// <summary>
    /// Each signature must match the C function bound to it in the constructor. The casts there are
    /// unchecked, so a mismatch corrupts the call instead of failing to compile.
    /// </summary>
    private readonly delegate* unmanaged[Cdecl]<nint> createPattern;
    private readonly delegate* unmanaged[Cdecl]<nint, void> destroyPattern;
    private readonly delegate* unmanaged[Cdecl]<nint, byte*, byte*, int> addString;
    private readonly delegate* unmanaged[Cdecl]<nint, byte*, int, int> addInteger;
    private readonly delegate* unmanaged[Cdecl]<nint, byte*, nint, int> addCharacters;
    private readonly delegate* unmanaged[Cdecl]<nint, byte*, int, byte**, int> getString;
    private readonly delegate* unmanaged[Cdecl]<nint, byte*, int, int*, int> getInteger;
    private readonly delegate* unmanaged[Cdecl]<nint, byte*, int, nint*, int> getCharacters;
    private readonly delegate* unmanaged[Cdecl]<nint> createCharacters;
    private readonly delegate* unmanaged[Cdecl]<nint, uint, int> addCharacter;
    private readonly delegate* unmanaged[Cdecl]<nint, uint, int> hasCharacter;
    private readonly delegate* unmanaged[Cdecl]<nint, void> destroyCharacters;
    private readonly delegate* unmanaged[Cdecl]<nint, nint, int, int> substitute;
    private readonly delegate* unmanaged[Cdecl]<nint, void> substituteDefaults;
    private readonly delegate* unmanaged[Cdecl]<nint, nint, int, nint, int*, FontSet*> sort;
    private readonly delegate* unmanaged[Cdecl]<FontSet*, void> destroySet;

    private FontConfig(nint library)
    {
        // GetExport throws EntryPointNotFoundException for a missing name, which Load turns into
        // null, so no half-bound instance gets out.
        nint Function(string name) => NativeLibrary.GetExport(library, name);
        createPattern = (delegate* unmanaged[Cdecl]<nint>)Function("FcPatternCreate");
        destroyPattern = (delegate* unmanaged[Cdecl]<nint, void>)Function("FcPatternDestroy");
        addString = (delegate* unmanaged[Cdecl]<nint, byte*, byte*, int>)Function("FcPatternAddString");
        addInteger = (delegate* unmanaged[Cdecl]<nint, byte*, int, int>)Function("FcPatternAddInteger");
        addCharacters = (delegate* unmanaged[Cdecl]<nint, byte*, nint, int>)Function("FcPatternAddCharSet");
        getString = (delegate* unmanaged[Cdecl]<nint, byte*, int, byte**, int>)Function("FcPatternGetString");
        getInteger = (delegate* unmanaged[Cdecl]<nint, byte*, int, int*, int>)Function("FcPatternGetInteger");
        getCharacters = (delegate* unmanaged[Cdecl]<nint, byte*, int, nint*, int>)Function("FcPatternGetCharSet");
        createCharacters = (delegate* unmanaged[Cdecl]<nint>)Function("FcCharSetCreate");
        addCharacter = (delegate* unmanaged[Cdecl]<nint, uint, int>)Function("FcCharSetAddChar");
        hasCharacter = (delegate* unmanaged[Cdecl]<nint, uint, int>)Function("FcCharSetHasChar");
        destroyCharacters = (delegate* unmanaged[Cdecl]<nint, void>)Function("FcCharSetDestroy");
        substitute = (delegate* unmanaged[Cdecl]<nint, nint, int, int>)Function("FcConfigSubstitute");
        substituteDefaults = (delegate* unmanaged[Cdecl]<nint, void>)Function("FcDefaultSubstitute");
        sort = (delegate* unmanaged[Cdecl]<nint, nint, int, nint, int*, FontSet*>)Function("FcFontSort");
        destroySet = (delegate* unmanaged[Cdecl]<FontSet*, void>)Function("FcFontSetDestroy");
    }

    /// <summary>The library, or null where there is none, or it lacks a function, and the font folders serve instead.</summary>
    public static FontConfig? Load()
    {
        // The && binds before the ||: on systems other than Linux and FreeBSD this returns before
        // it tries to load anything.
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD() || !NativeLibrary.TryLoad("libfontconfig.so.1", out var library))
            return null;
        try
        {
            return new FontConfig(library);
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The files and faces of the fonts that have the character, the best for a sans-serif of this weight first.</summary>
    /// <param name="weight">On fontconfig's scale: 80 regular, 100 medium, 200 bold.</param>
    public List<(string Path, int Index)> FontsWith(int codePoint, int weight, int most)
    {
        var found = new List<(string, int)>();
        var (pattern, characters) = (createPattern(), createCharacters());
        FontSet* fonts = null;
        try
        {
            // The C functions read each name up to its zero byte, and the pointers hold only
            // inside these fixed blocks.
            fixed (byte* family = "family\0"u8, sansSerif = "sans-serif\0"u8, weightName = "weight\0"u8)
            fixed (byte* charset = "charset\0"u8, file = "file\0"u8, index = "index\0"u8)
            {
                addCharacter(characters, (uint)codePoint);
                addCharacters(pattern, charset, characters);
                addString(pattern, family, sansSerif);
                addInteger(pattern, weightName, weight);
                // Both substitutions must come before the sort. The first applies the user's
                // configuration, which turns "sans-serif" into real families; the second fills in
                // what the pattern leaves open. The 0 means the current configuration.
                substitute(0, pattern, MatchPattern);
                substituteDefaults(pattern);

                int result;
                // True trims the list: a font that adds no characters to those ranked before it is
                // left out, so fewer fonts may come back than have the character.
                fonts = sort(0, pattern, True, 0, &result);
                for (var i = 0; fonts != null && i < fonts->Count && found.Count < most; i++)
                {
                    var font = fonts->Fonts[i];
                    nint has;
                    byte* path;
                    int face = 0;
                    // The character only influences the ranking, so each font is checked for it.
                    // If four fonts are ranked, the first lacks it and most is 2, the second and
                    // third are returned and the fourth is never looked at. The character set and
                    // path still belong to the font and are not freed here.
                    if (getCharacters(font, charset, 0, &has) != ResultMatch || hasCharacter(has, (uint)codePoint) == 0
                        || getString(font, file, 0, &path) != ResultMatch)
                        continue;
                    // The result is ignored on purpose of the default: without an index, face
                    // stays 0, the first in the file.
                    getInteger(font, index, 0, &face);
                    // Copies the path into a managed string, since the native one goes when the
                    // set is destroyed.
                    found.Add((Marshal.PtrToStringUTF8((nint)path)!, face));
                }
            }
        }
        finally
        {
            // Still null when the sort gave nothing or was never reached.
            if (fonts != null)
                destroySet(fonts);
            destroyPattern(pattern);
            destroyCharacters(characters);
        }

        return found;
    }

    /// <summary>
    /// Matches FcFontSet field for field. Room is not read, but it must stay so that Fonts falls at
    /// the right offset.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct FontSet
    {
        public int Count;
        public int Room;
        public nint* Fonts;
    }
}
