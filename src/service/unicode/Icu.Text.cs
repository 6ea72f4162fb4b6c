using System.Text;

namespace QuilloService;

/// <summary>
/// Normal forms, which .NET leaves undone when its globalisation is off, and case, so that every step of the name rules
/// follows the one library's data.
/// </summary>
internal sealed unsafe partial class Icu
{
    // Set once, by the constructor.
    private readonly Dictionary<NormalizationForm, nint> forms = [];
    private delegate* unmanaged[Cdecl]<nint, char*, int, char*, int, int*, int> normalize;
    private delegate* unmanaged[Cdecl]<char*, int, char*, int, byte*, int*, int> toUpper;
    private delegate* unmanaged[Cdecl]<char*, int, char*, int, uint, int*, int> foldCase;
    private nint caseless;

    /// <summary>The text in a normal form; the text is whole, with every surrogate one of a pair.</summary>
    public string Normalized(string text, NormalizationForm form)
    {
        var normalizer = forms[form];
        fixed (char* source = text)
        {
            var from = source;
            return Written(text, "normalise a name", (destination, capacity, status) =>
                normalize(normalizer, from, text.Length, (char*)destination, capacity, (int*)status));
        }
    }

    /// <summary>The text in capitals, as the root locale writes them, a letter becoming more where it does ("ß", "SS").</summary>
    public string Upper(string text)
    {
        byte* root = stackalloc byte[1];
        root[0] = 0;
        fixed (char* source = text)
        {
            char* from = source;
            byte* locale = root;
            return Written(text, "write a name in capitals", (destination, capacity, status) =>
                toUpper((char*)destination, capacity, from, text.Length, locale, (int*)status));
        }
    }

    /// <summary>The text by Unicode's full case folding, under which "ẞ", "ß" and "ss" are one.</summary>
    public string CaseFolded(string text)
    {
        fixed (char* source = text)
        {
            char* from = source;
            return Written(text, "fold the case of a name", (destination, capacity, status) =>
                foldCase((char*)destination, capacity, from, text.Length, 0, (int*)status));
        }
    }

    /// <summary>
    /// The text in the form that Unicode gives for matching identifiers whatever their case and compatibility forms
    /// (NFKC_Casefold), which also drops what is ignored in drawing.
    /// </summary>
    public string Caseless(string text)
    {
        fixed (char* source = text)
        {
            var from = source;
            return Written(text, "fold a name", (destination, capacity, status) =>
                normalize(caseless, from, text.Length, (char*)destination, capacity, (int*)status));
        }
    }

    private void LoadText(IcuLibrary library)
    {
        foreach (var (form, getter) in new[] {
            (NormalizationForm.FormC, "unorm2_getNFCInstance"), (NormalizationForm.FormD, "unorm2_getNFDInstance"),
            (NormalizationForm.FormKD, "unorm2_getNFKDInstance") })
        {
            int status = 0;
            forms[form] = ((delegate* unmanaged[Cdecl]<int*, nint>)library.Function(getter))(&status);
            if (status > 0 || forms[form] == 0)
                throw new DllNotFoundException($"ICU has no data for the normal form {form} (error {status}).");
        }
        int caselessStatus = 0;
        caseless = ((delegate* unmanaged[Cdecl]<int*, nint>)library.Function("unorm2_getNFKCCasefoldInstance"))(&caselessStatus);
        if (caselessStatus > 0 || caseless == 0)
            throw new DllNotFoundException($"ICU has no data for the caseless normal form (error {caselessStatus}).");
        normalize = (delegate* unmanaged[Cdecl]<nint, char*, int, char*, int, int*, int>)library.Function("unorm2_normalize");
        toUpper = (delegate* unmanaged[Cdecl]<char*, int, char*, int, byte*, int*, int>)library.Function("u_strToUpper");
        foldCase = (delegate* unmanaged[Cdecl]<char*, int, char*, int, uint, int*, int>)library.Function("u_strFoldCase");
    }
}
