using Newtonsoft.Json;

namespace PlayFabCustom;

// One identity owns one account on each server: the first is the master, the others are its nodes.
public sealed partial class PlayFabAuthService
{
    public const string PREFS_TOKEN_KEY = "tokens";

    ClusterAccount _clusterAccount = new();

    public void LoadFromLocal()
    {
        try
        {
            var stored = Phone.Keychain.GetString(PREFS_TOKEN_KEY);
            if (stored.Length == 0)
                return;
            _clusterAccount = StoredAccounts.Read(stored) ?? _clusterAccount;
            // A list written as null reads as none, so that every later switch can add to it.
            _clusterAccount.accounts ??= [];
        }
        catch (JsonException)
        {
            Log.Warning("Can not Deserialize Tokens");
            PutTokensAside();
        }
    }

    public void Stop() => SaveToLocal();

    /// <summary>At once: these ids are all that ties a guest to their account.</summary>
    public void SaveToLocal()
    {
        Phone.Keychain.Set(PREFS_TOKEN_KEY, Json.Write(_clusterAccount));
    }

    /// <summary>Takes the saved accounts off the device; those in memory stay until the next one is read.</summary>
    public void RemoveLocal() => Phone.Keychain.Delete(PREFS_TOKEN_KEY);

    public string? GetMasterId() => _clusterAccount.MasterId;

    public void SetMasterId(string? masterId)
    {
        _clusterAccount.MasterId = masterId;
        SaveToLocal();
    }

    public NodeAccount? GetMaster() => _clusterAccount.FindAccountByPlayerId(GetMasterId());

    public bool IsMasterAccount(string? playerId) =>
        !string.IsNullOrEmpty(playerId) && GetMaster()?.playFabId == playerId;

    public bool IsContainsAccount(int server) => _clusterAccount.FindAccountByServerId(server) is not null;

    public void SwitchToMasterAccount(string masterPlayerId, string? masterCustomId)
    {
        (_clusterAccount.accounts, _clusterAccount.MasterId) = ([], masterPlayerId);
        SwitchToNodeAccount(masterPlayerId, masterCustomId, 0);
    }

    public void SwitchToNodeAccount(string? playerId, string? customId, int serverId)
    {
        var node = NodeWhere(each => each.playFabId == playerId);
        (node.playFabId, node.customId, node.serverID, node.avatar, node.level) = (
            playerId,
            customId,
            serverId,
            null,
            0
        );
        _clusterAccount.startUpPlayFabId = playerId;
        SaveToLocal();
    }

    public void SwitchToNodeAccount(int serverId)
    {
        if (_clusterAccount.FindAccountByServerId(serverId) is { } node)
            SwitchToNodeAccount(node.playFabId, node.customId, serverId);
        else
            Log.Warning("Switch to not exist Account");
    }

    /// <summary>The next guest sign-in creates the account.</summary>
    public void SwitchToTempNodeAccount(int serverId)
    {
        var id = $"{serverId}-{Guid.NewGuid()}";
        SwitchToNodeAccount(id, id, serverId);
    }

    NodeAccount NodeWhere(Predicate<NodeAccount> matches)
    {
        if (_clusterAccount.accounts.Find(matches) is not { } node)
            _clusterAccount.accounts.Add(node = new());
        return node;
    }

    /// <summary>They may be the only way back into an account, so they are kept under another key.</summary>
    void SetTokensAside()
    {
        PutTokensAside();
        _clusterAccount = new();
    }

    /// <summary>The first key free for accounts kept aside: "tokens_old1", "tokens_old2" and so on.</summary>
    static string SpareTokensKey() =>
        Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(n => $"{PREFS_TOKEN_KEY}_old{n}")
            .First(key => !Phone.Keychain.Has(key));

    static void PutTokensAside()
    {
        if (!Phone.Keychain.Has(PREFS_TOKEN_KEY))
            return;
        Phone.Keychain.Set(SpareTokensKey(), Phone.Keychain.GetString(PREFS_TOKEN_KEY));
        Phone.Keychain.Delete(PREFS_TOKEN_KEY);
    }
}
