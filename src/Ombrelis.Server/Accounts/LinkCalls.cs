/*
 * Registers the handlers that give an existing account another sign-in, an e-mail with a password,
 * or a contact address. The platform and custom-id routes share the local Map and Link: the
 * credential becomes a subject, the subject's present owner is looked up, and the result is
 * written through the realm's SignIns. The two e-mail routes hand their input to Credentials
 * instead.
 */
using static Ombrelis.Backend.BackendRoutes;
using static Ombrelis.Backend.PlayFabErrorCode;

namespace Ombrelis.Server;

/// <summary>The calls that give an account more ways in.</summary>
static class LinkCalls
{
    public static void MapTo(BackendService backend)
    {
        Map(LinkCustomID, SignInKind.CustomId, request => request.CustomId);
        Map(LinkGameCenterAccount, SignInKind.GameCenter, request => request.GameCenterId);
        Map(LinkOpenIdConnect, SignInKind.OpenId, request => request.IdToken);
        Map(LinkFacebookAccount, SignInKind.Facebook, request => request.AccessToken);
        Map(LinkGoogleAccount, SignInKind.Google, request => request.ServerAuthCode);
        Map(LinkGooglePlayGamesServicesAccount, SignInKind.GooglePlayGames, request => request.ServerAuthCode);
        backend.Map(AddUsernamePassword, AddEmailSignIn);
        backend.Map(AddOrUpdateContactEmail, SetContactEmail);

        void Map<T>(BackendRoute<T, EmptyResult> route, SignInKind kind, Func<T, string?> credential)
            where T : LinkRequest =>
            backend.Map(route, (caller, request) => Link(caller.Player, kind, credential(request), request.ForceLink));
    }

    static void Link(Player player, SignInKind kind, string? credential, bool force)
    {
        var signIns = player.Realm.SignIns;
        // Owners are stored under the subject and not under the raw credential, so this has to
        // come before the lookup.
        var subject = Credentials.SubjectOf(player.Realm, kind, credential);
        var owner = signIns.FindOwner(kind, subject);
        // Linking a subject the player already holds skips both refusals and just writes the row
        // again. With force they are skipped too, and Link then displaces the other owner or the
        // player's earlier sign-in of this kind.
        if (!force && owner != player.Id)
        {
            BackendRefusal.Unless(owner is null, LinkedAccountAlreadyClaimed, "Another player has this sign-in.");
            BackendRefusal.Unless(
                !signIns.Of(player.Id).ContainsKey(kind),
                AccountAlreadyLinked,
                "The account has a sign-in of this kind."
            );
        }
        signIns.Link(player.Id, kind, subject);
    }

    static void AddEmailSignIn(Caller caller, AddUsernamePasswordRequest request) =>
        Credentials.AddEmail(caller.Player, request.Email, request.Password);

    static void SetContactEmail(Caller caller, AddOrUpdateContactEmailRequest request)
    {
        caller.Player.Account.ContactEmail = Credentials.Email(request.EmailAddress);
        caller.Player.PushProfile();
    }
}
