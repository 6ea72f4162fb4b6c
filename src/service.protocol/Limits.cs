namespace QuilloService.Protocol;

/// <summary>The bounds that the service enforces and that a client keeps to.</summary>
public static class Limits
{
    /// <summary>
    /// A user name's least length, as a reader counts it: in the characters that a reader sees, a Han character or a
    /// syllable as two.
    /// </summary>
    public const int MinNameLength = 3;

    /// <summary>A user or display name's greatest length, counted as <see cref="MinNameLength"/> is.</summary>
    public const int MaxNameLength = 20;

    /// <summary>
    /// The most UTF-16 units that a name may take, whatever marks its characters carry: a bound on what is typed and
    /// stored, which no name within <see cref="MaxNameLength"/> as a reader counts it reaches but by stacking marks. A
    /// client's field takes this many, so that a flag or a name typed in its decomposed form is never cut short, and leaves
    /// the length as a reader counts it to the service.
    /// </summary>
    public const int MaxNameUnits = 4 * MaxNameLength;

    public const int MinPasswordLength = 8;
    public const int MaxPasswordLength = 128;

    /// <summary>For zones, variable names and the free texts of a profile.</summary>
    public const int MaxTextLength = 100;

    public const int MaxVariables = 32;
    public const int MaxBuddies = 200;
    public const int MinPlayers = 2;
    public const int MaxPlayers = 8;
    public const long MaxScore = 1_000_000_000_000;

    public const int MaxMessageBytes = 64 * 1024;
    public const int MaxRelayMessages = 256;
    public const int MaxRelayBytes = 512 * 1024;

    /// <summary>A full relay in its encoded form. The service hangs up on anything larger.</summary>
    public const int MaxRequestBytes = 1024 * 1024;
}
