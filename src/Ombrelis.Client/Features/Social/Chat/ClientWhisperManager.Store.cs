namespace Ombrelis.Features.Social;

// The whisper store kept with the player's data, so that conversations outlast a restart and a change of device.
public sealed partial class ClientWhisperManager
{
    /// <summary>
    /// Reads the kept conversations once after sign-in; a read that fails, or whose text is not a store, runs no
    /// callback and leaves the store as it was.
    /// </summary>
    public static void PullListMessages(Action? callback)
    {
        if (ServerAPINetwork.GetPlayerMe()?.PlayerId is not { } me)
            return;
        PFDataManager.GetPlayerPublicData(
            me,
            [PFPlayerDataKey.WHISPER],
            data =>
            {
                if (
                    data.GetValueOrDefault(PFPlayerDataKey.WHISPER)?.Value is { Length: > 0 } json
                    && !Restore(json, me)
                )
                    return;
                callback?.Invoke();
            }
        );
    }

    /// <summary>The kept conversations become the store.</summary>
    internal static bool Restore(string json, string me)
    {
        Dictionary<string, WhisperData>? kept;
        try
        {
            kept = Json.Read<Dictionary<string, WhisperData>>(json);
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return false;
        }
        if (kept is null)
            return false;
        Instance._dictMessage = kept.Where(each => each.Value is not null).ToDictionary();
        ConvertToNewFormatAndCommitBackToPlayfab(me);
        return true;
    }

    /// <summary>
    /// Conversations once kept under a key of the partner's id and more, joined by "_", move under the partner's id,
    /// named after the partner's newest line.
    /// </summary>
    public static void ConvertToNewFormatAndCommitBackToPlayfab() =>
        ConvertToNewFormatAndCommitBackToPlayfab(ServerAPINetwork.GetPlayerMe()?.PlayerId);

    static void ConvertToNewFormatAndCommitBackToPlayfab(string? me)
    {
        Dictionary<string, WhisperData> moved = [];
        var oldKeys = dictMessage.Keys.Where(key => key.Contains('_', StringComparison.Ordinal)).ToList();
        foreach (var key in oldKeys)
        {
            var old = dictMessage[key];
            var partner = key.Split('_')[0];
            WhisperData clone = new()
            {
                listMessage = [.. old.listMessage],
                isRead = old.isRead,
                isBlockedByReceiver = old.isBlockedByReceiver,
                guestId = partner,
                guestName = partner,
                guestAvatar = 1,
            };
            if (old.listMessage.LastOrDefault(message => message.playerId != me) is { } theirs)
                (clone.guestName, clone.guestAvatar, clone.guestFrame) = (
                    theirs.playerName,
                    theirs.avatar,
                    theirs.frame
                );
            moved[partner] = clone;
        }
        foreach (var key in oldKeys)
            dictMessage.Remove(key);
        foreach (var (partner, data) in moved)
            dictMessage[partner] = data;
        if (oldKeys.Count > 0)
            SaveDictMessageToPlayfab();
    }

    /// <summary>Writes the whole store to the player's data; a failed write is let go, as the next one carries it.</summary>
    public static void SaveDictMessageToPlayfab() =>
        PlayFabClientAPI.Call(
            BackendRoutes.UpdateUserData,
            new() { Data = { [PFPlayerDataKey.WHISPER] = Json.Write(dictMessage.ToDictionary()) } },
            onError: _ => { }
        );
}
