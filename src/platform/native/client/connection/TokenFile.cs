using System.Text;

namespace QuilloNative;

/// <summary>
/// The remembered sign-in, in a file that only the user can read. Each service has its own file, so that one is never
/// shown another's token.
/// </summary>
internal sealed class TokenFile(string? folder, Uri? endpoint)
{
    private const int LongestToken = 256;

    private readonly string? path = folder is null || endpoint is null
        ? null
        : Path.Combine(folder, $"sign-in-{Uri.EscapeDataString(endpoint.IdnHost)}-{endpoint.Port}.token");

    public string? Read()
    {
        string? token = null;
        Attempt(file =>
        {
            if (new FileInfo(file) is { Exists: true, Length: > 0 and <= LongestToken })
                token = File.ReadAllText(file);
        });
        return token;
    }

    public void Write(string token) => Attempt(file =>
    {
        // A new file, because permissions are set only on creation. On Windows the user's folder is private already.
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Directory.CreateDirectory(folder!);
        File.Delete(file);
        using var stream = new FileStream(file, options);
        stream.Write(Encoding.UTF8.GetBytes(token));
    });

    public void Delete() => Attempt(File.Delete);

    private void Attempt(Action<string> access)
    {
        try
        {
            if (path is not null)
                access(path);
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            Log.Warning($"The remembered sign-in is out of reach: {e.Message}");
        }
    }
}
