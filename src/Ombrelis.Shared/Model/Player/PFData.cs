using System.Runtime.CompilerServices;

namespace Share.PlayFabShare.Models;

/// <summary>
/// A player's state apart from items, currencies and statistics. It is stored block by block, and receipts replace it
/// field by field.
/// </summary>
public partial class PFData : ISyncEntity
{
    static readonly Dictionary<string, IJsonField> Blocks = new()
    {
        [PFPlayerDataKey.REWARD] = Field(data => ref data.keyReward),
        [PFPlayerDataKey.FORMATION] = Field(data => ref data.keyFormation),
        [PFPlayerDataKey.EQUIPPED_GEAR] = Field(data => ref data.keyEquippedGear),
        [PFPlayerDataKey.SHOP] = Field(data => ref data.keyShop),
        [PFPlayerDataKey.ACTIVITY] = Field(data => ref data.keyActivity),
        [PFPlayerDataKey.UNDEFINED_MAILBOX] = Field(data => ref data.keyUndefinedMailBox),
        [PFPlayerDataKey.BATTLE_LOG] = Field(data => ref data.keyBattleLog),
        [PFPlayerDataKey.GAME_MODE] = Field(data => ref data.keyGameMode),
        [PFPlayerDataKey.BIG_OFFER] = Field(data => ref data.keyBigOffer),
        [PFPlayerDataKey.FRIEND] = Field(data => ref data.keyFriend),
        [PFPlayerDataKey.BATTLE_PASS] = Field(data => ref data.keyBattlePass),
        [PFPlayerDataKey.CLAN] = Field(data => ref data.keyClan),
        [PFPlayerDataKey.EVENT] = Field(data => ref data.keyEvent),
        [PFPlayerDataKey.MATRIX_GAME_MODE] = Field(data => ref data.keyMatrix),
        [PFPlayerDataKey.ELDER_TREE] = Field(data => ref data.keyElderTree),
        [PFPlayerDataKey.TRAIL_ASCENSION] = Field(data => ref data.keyTrailAscension),
        [PFPlayerDataKey.ARENA_TRIAL] = Field(data => ref data.keyArenaTrial),
        [PFPlayerDataKey.HERO_UNION] = Field(data => ref data.keyHeroUnion),
        [PFPlayerDataKey.TRANSACTION] = Field(data => ref data.keyTransaction),
    };

    KeyReward keyReward = new();
    public KeyReward KeyReward
    {
        get => keyReward;
        set => keyReward = value;
    }
    KeyFormation keyFormation = new();
    public KeyFormation KeyFormation
    {
        get => keyFormation;
        set => keyFormation = value;
    }
    KeyEquippedGear keyEquippedGear = new();
    public KeyEquippedGear KeyEquippedGear
    {
        get => keyEquippedGear;
        set => keyEquippedGear = value;
    }
    KeyShop keyShop = new();
    public KeyShop KeyShop
    {
        get => keyShop;
        set => keyShop = value;
    }
    KeyActivity<QuestLineModel> keyActivity = new();
    public KeyActivity<QuestLineModel> KeyActivity
    {
        get => keyActivity;
        set => keyActivity = value;
    }
    KeyUndefinedMailBox keyUndefinedMailBox = new();
    public KeyUndefinedMailBox KeyUndefinedMailBox
    {
        get => keyUndefinedMailBox;
        set => keyUndefinedMailBox = value;
    }
    KeyBattleLog keyBattleLog = new();
    public KeyBattleLog KeyBattleLog
    {
        get => keyBattleLog;
        set => keyBattleLog = value;
    }
    KeyGameMode keyGameMode = new();
    public KeyGameMode KeyGameMode
    {
        get => keyGameMode;
        set => keyGameMode = value;
    }
    KeyBigOffer keyBigOffer = new();
    public KeyBigOffer KeyBigOffer
    {
        get => keyBigOffer;
        set => keyBigOffer = value;
    }
    KeyFriend keyFriend = new();
    public KeyFriend KeyFriend
    {
        get => keyFriend;
        set => keyFriend = value;
    }
    KeyBattlePass keyBattlePass = new();
    public KeyBattlePass KeyBattlePass
    {
        get => keyBattlePass;
        set => keyBattlePass = value;
    }
    KeyClan keyClan = new();
    public KeyClan KeyClan
    {
        get => keyClan;
        set => keyClan = value;
    }
    KeyEvent keyEvent = new();
    public KeyEvent KeyEvent
    {
        get => keyEvent;
        set => keyEvent = value;
    }
    KeyMatrix keyMatrix = new();
    public KeyMatrix KeyMatrix
    {
        get => keyMatrix;
        set => keyMatrix = value;
    }
    KeyElderTree keyElderTree = new();
    public KeyElderTree KeyElderTree
    {
        get => keyElderTree;
        set => keyElderTree = value;
    }
    KeyTrailAscension keyTrailAscension = new();
    public KeyTrailAscension KeyTrailAscension
    {
        get => keyTrailAscension;
        set => keyTrailAscension = value;
    }
    KeyEventOffer keyEventOffer = new();
    public KeyEventOffer KeyEventOffer
    {
        get => keyEventOffer;
        set => keyEventOffer = value;
    }
    KeyArenaTrial keyArenaTrial = new();
    public KeyArenaTrial KeyArenaTrial
    {
        get => keyArenaTrial;
        set => keyArenaTrial = value;
    }
    KeyHeroUnion keyHeroUnion = new();
    public KeyHeroUnion KeyHeroUnion
    {
        get => keyHeroUnion;
        set => keyHeroUnion = value;
    }

    /// <summary>The ids of the purchases already reported.</summary>
    List<string> keyTransaction = [];
    public List<string> KeyTransaction
    {
        get => keyTransaction;
        set => keyTransaction = value;
    }

    /// <summary>The user-data keys that <see cref="LoadBlock"/> and <see cref="GetBlockJson"/> know.</summary>
    public static IReadOnlyCollection<string> BlockKeys => Blocks.Keys;

    public static IReadOnlyCollection<int> EntityIds => Entities.Keys;

    /// <summary>The types of record that the blocks hold.</summary>
    public static IEnumerable<Type> BlockTypes => Blocks.Values.Select(block => block.Type);

    static ILookup<string, int> EntitiesByBlock =>
        field ??= Blocks.Keys.SelectMany(FindEntitiesIn, (key, id) => (key, id)).ToLookup(x => x.key, x => x.id);

    /// <summary>The <see cref="SyncEntityName"/> ids of the fields that lie in a block.</summary>
    public static IEnumerable<int> EntityIdsOf(string key) => EntitiesByBlock[key];

    public virtual void Sync(SyncPlayerDataReceipt receipt)
    {
        foreach (var (id, json) in receipt.JsonEntities ?? [])
        {
            if (Entities.TryGetValue(id, out var entity))
                entity.Read(this, json);
            else if (id != SyncEntityName.PROFILE)
                Debugger.WriteError("Unknown entity name: {0}, value={1}", id, json);
        }
    }

    /// <summary>What a receipt carries for one of the <see cref="SyncEntityName"/> ids.</summary>
    public string GetEntityJson(int id) => Entities[id].Write(this);

    /// <summary>Replaces a whole block. An empty text, or a key that names no block, changes nothing.</summary>
    public void LoadBlock(string key, string? json) => ReadBlock(key, json)?.Invoke(this);

    /// <summary>
    /// <see cref="LoadBlock"/> in two halves: the text is read here into a record of its own, which touches no player
    /// and so may be done on any thread, and what comes back puts it into a player. Null where a load changes nothing.
    /// </summary>
    public static Action<PFData>? ReadBlock(string key, string? json)
    {
        if (string.IsNullOrEmpty(json) || !Blocks.TryGetValue(key, out var block))
            return null;

        var put = block.ReadAlone(json);
        return data =>
        {
            // The running offer is not stored with the other events, so it must outlive their block.
            var offer = data.KeyEvent.EventOffer;
            put(data);
            data.KeyEvent.EventOffer = offer;
        };
    }

    public string GetBlockJson(string key) => Blocks[key].Write(this);

    // Two players who share one block, and nothing else, share exactly the fields that lie in it.
    static IEnumerable<int> FindEntitiesIn(string key)
    {
        PFData first = new(),
            second = new();
        Blocks[key].Share(first, second);
        return Entities.Keys.Where(id => Entities[id].IsShared(first, second));
    }

    /// <summary>A field that always holds a record: an empty text or a JSON null resets it.</summary>
    static JsonField<T> Field<T>(FieldOf<T> field)
        where T : new() => new(field, () => new());

    static JsonField<T?> Optional<T>(FieldOf<T?> field)
        where T : class => new(field, () => null);

    /// <summary>A field that an empty text resets, and a JSON null empties.</summary>
    static JsonField<T?> NullWhenSaid<T>(FieldOf<T?> field, Func<T> whenEmpty)
        where T : class => new(field, whenEmpty, nullStays: true);

    delegate ref T FieldOf<T>(PFData data);

    interface IJsonField
    {
        Type Type { get; }

        void Read(PFData data, string? json);

        /// <summary>Reads the text into a record of its own, and gives what puts that record into a player.</summary>
        Action<PFData> ReadAlone(string json);

        string Write(PFData data);
        void Share(PFData from, PFData to);
        bool IsShared(PFData first, PFData second);
    }

    sealed class JsonField<T>(FieldOf<T> field, Func<T> whenEmpty, bool nullStays = false) : IJsonField
    {
        public Type Type => typeof(T);

        public void Read(PFData data, string? json) => field(data) = ReadRecord(json);

        public Action<PFData> ReadAlone(string json)
        {
            var record = ReadRecord(json);
            return data => field(data) = record;
        }

        T ReadRecord(string? json)
        {
            if (nullStays)
                return string.IsNullOrEmpty(json) ? whenEmpty() : Json.Read<T>(json)!;
            return Json.Read<T>(json ?? "") ?? whenEmpty();
        }

        public string Write(PFData data) => Json.Write(field(data));

        public void Share(PFData from, PFData to) => field(to) = field(from);

        public bool IsShared(PFData first, PFData second) =>
            Unsafe.AreSame(ref field(first), ref field(second))
            || (field(first) is { } record && ReferenceEquals(record, field(second)));
    }
}
