/*
 * Checks the sign-ins that clients present and gives the form in which they are stored and looked
 * up. SubjectOf handles device ids, custom ids and platform tokens, while Email normalises an
 * address, which AddEmail then links to a player with a password hash.
 */
using System.Net.Mail;
using static Ombrelis.Backend.PlayFabErrorCode;

namespace Ombrelis.Server;

/// <summary>Turns what a client presents into the subject under which a sign-in is stored.</summary>
static class Credentials
{
    const int MaxLength = 254;
    const int MinPasswordLength = 6;

    public static string SubjectOf(Realm realm, SignInKind kind, string? credential)
    {
        BackendRefusal.Unless(!string.IsNullOrEmpty(credential), InvalidParams, "The sign-in is empty.");
        // These kinds are their own subject: the id is returned unchanged, with only its length
        // checked.
        if (kind is SignInKind.CustomId or SignInKind.AndroidDevice or SignInKind.IOSDevice)
        {
            BackendRefusal.Unless(credential.Length <= MaxLength, InvalidParams, "The sign-in is too long.");
            return credential;
        }

        // Other kinds depend on the verifier in the server's options; without one the kind is
        // refused, and a null from it means the token was not accepted.
        var verify = realm.Server.Options.VerifyPlatformToken;
        BackendRefusal.Unless(verify is not null, NotAuthorized, $"This server offers no {kind} sign-in.");
        return verify(kind, credential) ?? throw new BackendRefusal(NotAuthorized, $"{kind} does not know this token.");
    }

    public static string Email(string? address)
    {
        var plain = address?.Trim().ToLowerInvariant() ?? "";
        // TryCreate also accepts a display name around an address; comparing the parsed address
        // with the whole text rejects that.
        var isValid =
            plain.Length <= MaxLength && MailAddress.TryCreate(plain, out var parsed) && parsed.Address == plain;
        return isValid ? plain : throw new BackendRefusal(InvalidParams, "That is not an e-mail address.");
    }

    public static void AddEmail(Player player, string? address, string? password)
    {
        var (email, signIns) = (Email(address), player.Realm.SignIns);
        // A null password has no length, so it fails this range too. Every check comes before
        // Link, so a refusal leaves nothing written.
        BackendRefusal.Unless(
            password?.Length is >= MinPasswordLength and <= MaxLength,
            InvalidParams,
            "The password is too short or too long."
        );
        BackendRefusal.Unless(
            signIns.FindPasswordHash(player.Id) is null,
            AccountAlreadyLinked,
            "The account has an e-mail sign-in."
        );
        BackendRefusal.Unless(
            signIns.FindOwner(SignInKind.Email, email) is null,
            EmailAddressNotAvailable,
            "The address is in use."
        );
        signIns.Link(player.Id, SignInKind.Email, email, Secrets.HashPassword(password));
        player.Account.Username = player.Id;
    }
}
