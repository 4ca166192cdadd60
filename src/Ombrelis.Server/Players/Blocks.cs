namespace Ombrelis.Server;

/// <summary>A player's data blocks. Each is read when first used; the fields that changed go into the receipt.</summary>
sealed class Blocks(Shelf shelf)
{
    readonly PFData data = new();

    /// <summary>The blocks in use, with their stored JSON: none for a block not stored yet.</summary>
    readonly Dictionary<string, string?> open = [];
    readonly HashSet<int> pushed = [];

    public KeyReward Reward => Open(PFPlayerDataKey.REWARD).KeyReward;
    public KeyFormation Formation => Open(PFPlayerDataKey.FORMATION).KeyFormation;
    public KeyEquippedGear EquippedGear => Open(PFPlayerDataKey.EQUIPPED_GEAR).KeyEquippedGear;
    public KeyShop Shop => Open(PFPlayerDataKey.SHOP).KeyShop;
    public KeyActivity<QuestLineModel> Activity => Open(PFPlayerDataKey.ACTIVITY).KeyActivity;
    public KeyUndefinedMailBox UndefinedMailBox => Open(PFPlayerDataKey.UNDEFINED_MAILBOX).KeyUndefinedMailBox;
    public KeyBattleLog BattleLog => Open(PFPlayerDataKey.BATTLE_LOG).KeyBattleLog;
    public KeyGameMode GameMode => Open(PFPlayerDataKey.GAME_MODE).KeyGameMode;
    public KeyBigOffer BigOffer => Open(PFPlayerDataKey.BIG_OFFER).KeyBigOffer;
    public KeyFriend Friend => Open(PFPlayerDataKey.FRIEND).KeyFriend;
    public KeyBattlePass BattlePass => Open(PFPlayerDataKey.BATTLE_PASS).KeyBattlePass;
    public KeyClan Clan => Open(PFPlayerDataKey.CLAN).KeyClan;
    public KeyEvent Event => Open(PFPlayerDataKey.EVENT).KeyEvent;
    public KeyMatrix Matrix => Open(PFPlayerDataKey.MATRIX_GAME_MODE).KeyMatrix;
    public KeyElderTree ElderTree => Open(PFPlayerDataKey.ELDER_TREE).KeyElderTree;
    public KeyTrailAscension TrailAscension => Open(PFPlayerDataKey.TRAIL_ASCENSION).KeyTrailAscension;
    public KeyArenaTrial ArenaTrial => Open(PFPlayerDataKey.ARENA_TRIAL).KeyArenaTrial;
    public KeyHeroUnion HeroUnion => Open(PFPlayerDataKey.HERO_UNION).KeyHeroUnion;
    public List<string> Transactions => Open(PFPlayerDataKey.TRANSACTION).KeyTransaction;

    /// <summary>Never stored: fill it at login, or fill it and <see cref="Push"/> the field.</summary>
    public KeyEventOffer EventOffer => data.KeyEventOffer;

    /// <summary>Every block, for the shared formulas. It costs far more than using one.</summary>
    public PFData OpenAll()
    {
        foreach (var key in PFData.BlockKeys)
            Open(key);
        return data;
    }

    /// <summary>The block's text as last saved, whatever this transaction has done to it since; null when never saved.</summary>
    public string? StoredText(string key) => shelf[key];

    /// <summary>Whether the block has been read in this transaction, and so may have been changed.</summary>
    public bool IsOpen(string key) => open.ContainsKey(key);

    /// <summary>Whether any block has been read in this transaction.</summary>
    public bool AnyOpen => open.Count > 0;

    /// <summary>
    /// The block as the client reads it. One that this transaction has not read is given as stored, which is what its
    /// last saving wrote: reading every block whole to write it out again was most of a sign-in's time.
    /// </summary>
    public string JsonOf(string key)
    {
        if (open.ContainsKey(key))
            return data.GetBlockJson(key);
        var stored = shelf[key];
        if (stored is { Length: > 0 })
            return stored;
        data.LoadBlock(key, open[key] = stored);
        return data.GetBlockJson(key);
    }

    public Dictionary<int, string> AllEntities() => PFData.EntityIds.ToDictionary(id => id, OpenAll().GetEntityJson);

    /// <summary>Puts a <see cref="SyncEntityName"/> field that is not stored into the receipt.</summary>
    public void Push(int entityId) => pushed.Add(entityId);

    /// <summary>
    /// Gives the JSON of the fields that changed, unless told that nobody will read it: the blocks are written all the
    /// same, but finding which fields changed means reading each block as it was.
    /// </summary>
    public Dictionary<int, string> Save(bool collect = true)
    {
        var changed = collect ? pushed.ToDictionary(id => id, data.GetEntityJson) : [];
        foreach (var (key, before) in open)
        {
            if (data.GetBlockJson(key) is var after && after == before)
                continue;
            shelf[key] = after;
            if (collect)
                CollectChanges(key, before, changed);
        }
        return changed;
    }

    void CollectChanges(string key, string? before, Dictionary<int, string> changed)
    {
        PFData old = new();
        old.LoadBlock(key, before);
        foreach (var id in PFData.EntityIdsOf(key))
        {
            if (data.GetEntityJson(id) is var json && json != old.GetEntityJson(id))
                changed[id] = json;
        }
    }

    PFData Open(string key)
    {
        if (!open.ContainsKey(key))
            data.LoadBlock(key, open[key] = shelf[key]);
        return data;
    }
}
