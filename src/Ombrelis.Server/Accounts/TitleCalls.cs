/*
 * Serves the title data, news, time and catalog, stores the events that clients send, and runs
 * cloud scripts. Title data and scripts are looked up by name in tables held by the server's
 * Features, so adding one needs no change here. Ordinary scripts run for the calling player;
 * trusted ones need the title secret and get the realm instead of a caller.
 */
using static Ombrelis.Backend.BackendRoutes;
using static Ombrelis.Backend.PlayFabErrorCode;

namespace Ombrelis.Server;

/// <summary>The calls about the game as a whole.</summary>
static class TitleCalls
{
    /// <summary>
    /// Per player, not for the whole realm.
    /// </summary>
    const int EventsKept = 200;
    /// <summary>
    /// Measured in characters, over the event's name and its serialized body together: 32768 at
    /// most.
    /// </summary>
    const int MaxEventLength = 32 * 1024;

    public static void MapTo(BackendService backend)
    {
        backend.Map(GetTitleData, (caller, request) => new() { Data = TitleData(caller.Realm, request.Keys) });
        backend.Map(GetTitleNews, (caller, _) => new() { News = caller.Realm.Shared.Get<TitleNews>().Items });
        backend.Map(GetTime, (_, _) => new() { Time = UtcTime.Now });
        backend.Map(GetCatalogItems, CatalogItems);
        backend.Map(WritePlayerEvent, WriteEvent);
        // This server sends no push messages, so it has no use for the token.
        backend.Map(AndroidDevicePushNotificationRegistration, (_, _) => new());
        backend.Map(ExecuteCloudScript, RunScript);
        backend.Map(ExecuteTrustedCloudScript, RunTrustedScript);
    }

    /// <summary>
    /// Without keys all sources are given; with an empty list, none. The filter runs before the
    /// values are made, so only the requested sources are evaluated, and unknown keys are simply
    /// absent from the result.
    /// </summary>
    public static Dictionary<string, string> TitleData(Realm realm, List<string>? keys) =>
        realm
            .Server.Features.TitleData.Where(source => keys?.Contains(source.Key) != false)
            .ToDictionary(source => source.Key, source => Json.Write(source.Value(realm)));

    /// <summary>
    /// Asking for another catalog version is no error: it gets an empty list.
    /// </summary>
    static GetCatalogItemsResult CatalogItems(Caller caller, GetCatalogItemsRequest request) =>
        new()
        {
            Catalog = request.CatalogVersion is null or CatalogVersion ? [.. caller.Realm.Server.Catalog.Items] : [],
        };

    static void WriteEvent(Caller caller, WritePlayerEventRequest request)
    {
        var (db, id, body) = (caller.Realm.Db, caller.Player.Id, Json.Write(request.Body));
        // A missing name makes the sum null, and a comparison with null is false, so one test
        // covers both refusals.
        BackendRefusal.Unless(
            request.EventName?.Length + body.Length <= MaxEventLength,
            InvalidParams,
            "The event has no name or is too long."
        );
        db.Execute($"INSERT INTO events VALUES (NULL, {id}, {UtcTime.CurrentSeconds}, {request.EventName}, {body})");
        // The offset skips the newest 200, so the subquery gives the id of the 201st newest event,
        // and that one and older ones go. With ids 1 to 201 it gives 1, and only event 1 is
        // deleted. With 200 events or fewer it gives null, which matches no row.
        db.Execute(
            $"""
            DELETE FROM events WHERE player = {id}
            AND id <= (SELECT id FROM events WHERE player = {id} ORDER BY id DESC LIMIT 1 OFFSET {EventsKept})
            """
        );
    }

    /// <summary>
    /// A missing function name is looked up as an empty one, since the table cannot be asked for
    /// null.
    /// </summary>
    static ExecuteCloudScriptResult RunScript(Caller caller, ExecuteCloudScriptRequest request)
    {
        var script = caller.Realm.Server.Features.CloudScripts.GetValueOrDefault(request.FunctionName ?? "");
        BackendRefusal.Unless(script is not null, InvalidParams, "No such function.");
        return new() { FunctionResult = script(caller, request.FunctionParameter) };
    }

    static ExecuteCloudScriptResult RunTrustedScript(Caller caller, TrustedCloudScriptRequest request)
    {
        // Comes before the lookup, so a caller without the secret cannot learn which trusted
        // functions exist. When the server has no secret set, the check fails for every request
        // and trusted scripts are off.
        BackendRefusal.Unless(
            IsTitleSecret(caller.Realm.Server.Options.TitleSecret, request.TitleSecret),
            NotAuthorized,
            "The title secret is wrong."
        );
        var scripts = caller.Realm.Server.Features.TrustedCloudScripts;
        var script = scripts.GetValueOrDefault(request.FunctionName ?? "");
        BackendRefusal.Unless(script is not null, InvalidParams, "No such function.");
        return new() { FunctionResult = script(caller.Realm, request.FunctionParameter) };
    }

    // Digests first, so that not even the secret's length shows in the time taken.
    static bool IsTitleSecret(string secret, string? given) =>
        secret.Length > 0 && given is not null && Secrets.AreEqual(Secrets.Digest(secret), Secrets.Digest(given));
}
