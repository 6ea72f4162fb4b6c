namespace QuilloService;

/// <summary>Unicode's data against spoofing: what looks like what, and which scripts a language mixes.</summary>
internal sealed unsafe partial class Icu
{
    private const int RestrictionLevelCheck = 16;

    // One script, or Latin with the scripts that Japanese, Chinese or Korean write with it.
    private const int HighlyRestrictive = 0x30000000;

    // Set once, by the constructor.
    private delegate* unmanaged[Cdecl]<nint, uint, char*, int, char*, int, int*, int> getSkeleton;
    private delegate* unmanaged[Cdecl]<nint, char*, int, nint, int*, int> check;
    private nint skeletons;
    private nint restricted;

    /// <summary>What the text looks like: two texts that a reader could take for each other have the same skeleton.</summary>
    public string Skeleton(string text)
    {
        fixed (char* source = text)
        {
            var from = source;
            return Written(text, "take the skeleton of a name", (destination, capacity, status) =>
                getSkeleton(skeletons, 0, from, text.Length, (char*)destination, capacity, (int*)status));
        }
    }

    /// <summary>
    /// Whether the text is in one script, or in scripts that one language mixes, by the "highly restrictive" level of
    /// Unicode's security mechanisms: digits, signs and emoji go with any script.
    /// </summary>
    public bool IsOneLanguagesScripts(string text)
    {
        int status = 0, failed;
        fixed (char* source = text)
            failed = check(restricted, source, text.Length, 0, &status);
        if (status > 0)
            throw new InvalidOperationException($"ICU cannot tell the scripts of a name (error {status}).");
        return failed == 0;
    }

    private void LoadSpoofChecks(IcuLibrary library)
    {
        var open = (delegate* unmanaged[Cdecl]<int*, nint>)library.Function("uspoof_open");
        var setChecks = (delegate* unmanaged[Cdecl]<nint, int, int*, void>)library.Function("uspoof_setChecks");
        var setRestrictionLevel = (delegate* unmanaged[Cdecl]<nint, int, void>)library.Function("uspoof_setRestrictionLevel");

        // Kept apart, so that the checks of one never bear on the other; both are read-only once set up.
        int status = 0;
        skeletons = open(&status);
        restricted = open(&status);
        if (status <= 0 && restricted != 0)
        {
            setChecks(restricted, RestrictionLevelCheck, &status);
            setRestrictionLevel(restricted, HighlyRestrictive);
        }
        if (status > 0 || skeletons == 0 || restricted == 0)
            throw new DllNotFoundException($"ICU has no confusable data (error {status}).");
        getSkeleton = (delegate* unmanaged[Cdecl]<nint, uint, char*, int, char*, int, int*, int>)library.Function("uspoof_getSkeleton");
        check = (delegate* unmanaged[Cdecl]<nint, char*, int, nint, int*, int>)library.Function("uspoof_check2");
    }
}
