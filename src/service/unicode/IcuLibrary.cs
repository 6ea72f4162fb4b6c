using System.Runtime.InteropServices;

namespace QuilloService;

/// <summary>
/// Finds ICU as .NET does, so that the runtime and the service use one: on Linux the version that
/// <c>DOTNET_ICU_VERSION_OVERRIDE</c> names if it is there, else the newest <c>libicuuc.so.N</c> with its
/// <c>libicui18n.so.N</c>, whose functions may carry the version in their names; the system's own library on macOS and
/// Windows. The service loads it even when the runtime's globalisation is off, and takes every step of its name rules from
/// it, normal forms and case among them.
/// </summary>
internal sealed class IcuLibrary
{
    private const int NewestVersion = 100;
    private const int LeastVersion = 50;

    // The one name that the runtime reads: both then load one ICU, whose version the service names at start.
    private const string VersionOverride = "DOTNET_ICU_VERSION_OVERRIDE";

    private readonly nint common;
    private readonly nint international;
    private readonly string suffix;

    private IcuLibrary(nint common, nint international, string suffix) =>
        (this.common, this.international, this.suffix) = (common, international, suffix);

    public static IcuLibrary Find() =>
        (OperatingSystem.IsWindows() ? Pair("icu.dll", "icu.dll") ?? Pair("icuuc.dll", "icuin.dll")
            : OperatingSystem.IsMacOS() ? Pair("/usr/lib/libicucore.dylib", "/usr/lib/libicucore.dylib")
            : FindVersioned())
        ?? throw new DllNotFoundException("no ICU library was found. Install the system's ICU package (libicu on Debian).");

    /// <summary>A function of either library; throws <see cref="DllNotFoundException"/> if this ICU lacks it.</summary>
    public nint Function(string name)
    {
        foreach (var handle in new[] { common, international })
        {
            if (NativeLibrary.TryGetExport(handle, name + suffix, out var function))
                return function;
        }
        throw new DllNotFoundException($"ICU lacks {name}{suffix}.");
    }

    private static IcuLibrary? FindVersioned()
    {
        // As the runtime does: the version that it is told to load, if there is one, else the newest.
        var chosen = Environment.GetEnvironmentVariable(VersionOverride);
        var versions = Enumerable.Range(LeastVersion, NewestVersion - LeastVersion + 1).Reverse().Select(major => $"{major}");
        if (!string.IsNullOrWhiteSpace(chosen))
            versions = versions.Prepend(chosen.Trim());
        foreach (var version in versions)
        {
            if (Pair($"libicuuc.so.{version}", $"libicui18n.so.{version}") is not { } library)
                continue;

            // Builds differ in what they append to the names of functions: the major version, both parts, or nothing.
            var major = version.Split('.')[0];
            foreach (var suffix in new[] { $"_{major}", $"_{version.Replace('.', '_')}", "" })
            {
                if (NativeLibrary.TryGetExport(library.common, "u_getVersion" + suffix, out _))
                    return new IcuLibrary(library.common, library.international, suffix);
            }
        }
        return null;
    }

    private static IcuLibrary? Pair(string commonName, string internationalName) =>
        NativeLibrary.TryLoad(commonName, out var common) && NativeLibrary.TryLoad(internationalName, out var international)
            ? new IcuLibrary(common, international, "")
            : null;
}
