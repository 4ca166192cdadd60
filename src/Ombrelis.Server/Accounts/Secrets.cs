/*
 * Makes ids and random tokens, and turns tokens and passwords into the form in which they are
 * stored. HashPassword and IsPassword both go through Stretch, so that they agree on the format.
 */
using System.Security.Cryptography;
using System.Text;

namespace Ombrelis.Server;

/// <summary>Ids, tokens and password hashes.</summary>
static class Secrets
{
    /// <summary>
    /// Applies to new hashes only. Each stored hash carries its own count, so older ones still
    /// verify after a change here.
    /// </summary>
    const int Iterations = 210_000;

    public static string NewId(Func<string, bool>? taken = null) => Dice.NewId(taken);

    public static string NewToken() => RandomNumberGenerator.GetHexString(32);

    /// <summary>For storing a token. It is random already, so it needs neither salt nor stretching.</summary>
    public static string Digest(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    public static bool AreEqual(string first, string second) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(first), Encoding.UTF8.GetBytes(second));

    public static string HashPassword(string password) => Stretch(password, Iterations, NewToken());

    /// <summary>
    /// Hashes the given password again with the stored count and salt, then compares the whole
    /// text. Anything without exactly three parts is no match.
    /// </summary>
    public static bool IsPassword(string password, string stored) =>
        stored.Split(':') is [var iterations, var salt, _]
        && AreEqual(stored, Stretch(password, int.Parse(iterations), salt));

    static string Stretch(string password, int iterations, string salt)
    {
        var hash = Rfc2898DeriveBytes.Pbkdf2(
            password,
            Convert.FromHexString(salt),
            iterations,
            HashAlgorithmName.SHA512,
            32
        );
        return $"{iterations}:{salt}:{Convert.ToHexString(hash)}";
    }
}
