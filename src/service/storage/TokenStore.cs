using System.Security.Cryptography;
using System.Text;

namespace QuilloService;

/// <summary>Remembered sign-ins. Only digests are stored, so a copy of the database signs nobody in.</summary>
internal sealed class TokenStore(Database database)
{
    private const int TokenLength = 64;
    private const long UnusedLifeSeconds = 90 * TimeSpan.SecondsPerDay;

    private static long Now => DateTimeOffset.UtcNow.ToUnixTimeSeconds();

    public string Issue(int userId)
    {
        var token = RandomNumberGenerator.GetHexString(TokenLength);
        database.Execute($"DELETE FROM tokens WHERE expires < {Now}");
        database.Execute(
            $"INSERT INTO tokens (digest, account, expires) VALUES ({Digest(token)}, {userId}, {Now + UnusedLifeSeconds})");
        return token;
    }

    /// <summary>The user whom a valid token stands for. Using a token renews it.</summary>
    public int? Redeem(string token) => database.QueryIds($"""
        UPDATE tokens SET expires = {Now + UnusedLifeSeconds} WHERE digest = {Digest(token)} AND expires >= {Now} RETURNING account
        """) is [var userId] ? userId : null;

    public void Revoke(string token) => database.Execute($"DELETE FROM tokens WHERE digest = {Digest(token)}");

    private static byte[] Digest(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
