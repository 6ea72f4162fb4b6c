using System.Net;

namespace QuilloService;

/// <summary>How the service was asked to run.</summary>
/// <param name="LoadTimeout">How long a player may take to load a started game before they are put out.</param>
/// <param name="InvitationTimeout">How long a seat is kept for an invited player.</param>
internal sealed record ServiceOptions(
    IPAddress Address,
    int Port,
    string DataFolder,
    string? Certificate,
    string? CertificateKey,
    TimeSpan LoadTimeout,
    TimeSpan InvitationTimeout);
