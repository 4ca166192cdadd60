/*
 * Handles the calls that sign a player in or register one, each ending in Admit, which issues the
 * ticket and builds the answer. Platform, device and custom-id logins share SignIn, which finds
 * the account by its subject or creates one when the request allows it. E-mail logins check a
 * password and create nothing; Register creates an account without looking for an old one.
 */
using static Ombrelis.Backend.BackendRoutes;
using static Ombrelis.Backend.PlayFabErrorCode;

namespace Ombrelis.Server;

/// <summary>The calls that need no ticket, because they give one.</summary>
static class SignInCalls
{
    public static void MapTo(BackendService backend)
    {
        Map(LoginWithCustomID, SignInKind.CustomId, request => request.CustomId);
        Map(LoginWithAndroidDeviceID, SignInKind.AndroidDevice, request => request.AndroidDeviceId);
        Map(LoginWithIOSDeviceID, SignInKind.IOSDevice, request => request.DeviceId);
        Map(LoginWithGameCenter, SignInKind.GameCenter, request => request.PlayerId);
        Map(LoginWithOpenIdConnect, SignInKind.OpenId, request => request.IdToken);
        Map(LoginWithFacebook, SignInKind.Facebook, request => request.AccessToken);
        Map(LoginWithGoogleAccount, SignInKind.Google, request => request.ServerAuthCode);
        Map(LoginWithGooglePlayGamesServices, SignInKind.GooglePlayGames, request => request.ServerAuthCode);
        backend.Map(LoginWithEmailAddress, SignInByEmail);
        backend.Map(RegisterPlayFabUser, Register);
        backend.Map(SendAccountRecoveryEmail, RefuseRecovery);

        // T is inferred from the route, so each lambda above picks the credential out of its own
        // request type while the rest of the handling is shared.
        void Map<T>(BackendRoute<T, LoginResult> route, SignInKind kind, Func<T, string?> credential)
            where T : SignInRequest =>
            backend.Map(route, (caller, request) => SignIn(caller, request, kind, credential(request)));
    }

    static LoginResult SignIn(Caller caller, SignInRequest request, SignInKind kind, string? credential)
    {
        var realm = caller.Realm;
        var subject = Credentials.SubjectOf(realm, kind, credential);
        if (realm.FindPlayer(realm.SignIns.FindOwner(kind, subject)) is { } known)
            return Admit(known, request, isNew: false);

        // The order matters from here: a request that may not create an account is refused before
        // it counts against its network's limit, and the limit is tested before any player is
        // made.
        BackendRefusal.Unless(request.CreateAccount, AccountNotFound, "No account has this sign-in.");
        realm.Server.NewAccounts.Admit(realm.Db, caller.From);
        var player = realm.CreatePlayer();
        // Without this row the next login with the same credential would find no owner, and would
        // create a second account.
        realm.SignIns.Link(player.Id, kind, subject);
        return Admit(player, request, isNew: true);
    }

    static LoginResult SignInByEmail(Caller caller, LoginWithEmailAddressRequest request)
    {
        var signIns = caller.Realm.SignIns;
        var player = caller.Realm.FindPlayer(signIns.FindOwner(SignInKind.Email, Credentials.Email(request.Email)));
        BackendRefusal.Unless(player is not null, AccountNotFound, "No account has this address.");
        // An account with no stored password gives an empty text here, which IsPassword rejects
        // because it lacks the three parts of a stored hash. A missing password is tried as an
        // empty one.
        var isRight = Secrets.IsPassword(request.Password ?? "", signIns.FindPasswordHash(player.Id) ?? "");
        BackendRefusal.Unless(isRight, InvalidEmailOrPassword, "Wrong address or password.");
        return Admit(player, request, isNew: false);
    }

    static LoginResult Register(Caller caller, RegisterPlayFabUserRequest request)
    {
        // Registration shares its limit with the accounts that SignIn creates, so neither path
        // gets around the other's count.
        caller.Realm.Server.NewAccounts.Admit(caller.Realm.Db, caller.From);
        var player = caller.Realm.CreatePlayer();
        Credentials.AddEmail(player, request.Email, request.Password);
        return Admit(player, request, isNew: true);
    }

    static void RefuseRecovery(Caller caller, SendAccountRecoveryEmailRequest request) =>
        throw new BackendRefusal(NotAuthorized, "This server sends no e-mail.");

    /// <summary>
    /// The last step of each successful login. The caller must have proved who the player is, since
    /// the answer carries a ticket and owner-only data.
    /// </summary>
    static LoginResult Admit(Player player, SignInRequest request, bool isNew)
    {
        // Has to stay ahead of the ticket, so that a banned player is turned away without one
        // being issued.
        BackendRefusal.IfBanned(player.Account);
        // The client keeps fields that no receipt carries from this answer, so they must be today's.
        if (player.HasEntered)
            player.CatchUp();
        // The ticket goes out in plain form only here; the store keeps its digest. The payload is
        // built after CatchUp, so it shows the player's updated state, and is null when the
        // request asked for none.
        return new()
        {
            PlayFabId = player.Id,
            SessionTicket = player.Realm.Tickets.Issue(player.Id),
            NewlyCreated = isNew,
            EntityToken = new()
            {
                Entity = new() { Id = player.Id, Type = PFConstants.ENTITY_TITLE_PLAYER },
            },
            InfoResultPayload = request.InfoRequestParameters is { } wanted
                ? PlayerCalls.Combine(player, wanted, isOwner: true)
                : null,
        };
    }
}
