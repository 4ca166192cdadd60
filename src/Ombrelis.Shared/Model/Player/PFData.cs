using System.Globalization;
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
        [PFPlayerDataKey.REWARD] = Field(data => ref data.KeyReward),
        [PFPlayerDataKey.FORMATION] = Field(data => ref data.KeyFormation),
        [PFPlayerDataKey.EQUIPPED_GEAR] = Field(data => ref data.KeyEquippedGear),
        [PFPlayerDataKey.SHOP] = Field(data => ref data.KeyShop),
        [PFPlayerDataKey.ACTIVITY] = Field(data => ref data.KeyActivity),
        [PFPlayerDataKey.UNDEFINED_MAILBOX] = Field(data => ref data.KeyUndefinedMailBox),
        [PFPlayerDataKey.BATTLE_LOG] = Field(data => ref data.KeyBattleLog),
        [PFPlayerDataKey.GAME_MODE] = Field(data => ref data.KeyGameMode),
        [PFPlayerDataKey.BIG_OFFER] = Field(data => ref data.KeyBigOffer),
        [PFPlayerDataKey.FRIEND] = Field(data => ref data.KeyFriend),
        [PFPlayerDataKey.BATTLE_PASS] = Field(data => ref data.KeyBattlePass),
        [PFPlayerDataKey.CLAN] = Field(data => ref data.KeyClan),
        [PFPlayerDataKey.EVENT] = Field(data => ref data.KeyEvent),
        [PFPlayerDataKey.MATRIX_GAME_MODE] = Field(data => ref data.KeyMatrix),
        [PFPlayerDataKey.ELDER_TREE] = Field(data => ref data.KeyElderTree),
        [PFPlayerDataKey.TRAIL_ASCENSION] = Field(data => ref data.KeyTrailAscension),
        [PFPlayerDataKey.ARENA_TRIAL] = Field(data => ref data.KeyArenaTrial),
        [PFPlayerDataKey.HERO_UNION] = Field(data => ref data.KeyHeroUnion),
        [PFPlayerDataKey.TRANSACTION] = Field(data => ref data.KeyTransaction),
    };

    public KeyReward KeyReward = new();
    public KeyFormation KeyFormation = new();
    public KeyEquippedGear KeyEquippedGear = new();
    public KeyShop KeyShop = new();
    public KeyActivity KeyActivity = new();
    public KeyUndefinedMailBox KeyUndefinedMailBox = new();
    public KeyBattleLog KeyBattleLog = new();
    public KeyGameMode KeyGameMode = new();
    public KeyBigOffer KeyBigOffer = new();
    public KeyFriend KeyFriend = new();
    public KeyBattlePass KeyBattlePass = new();
    public KeyClan KeyClan = new();
    public KeyEvent KeyEvent = new();
    public KeyMatrix KeyMatrix = new();
    public KeyElderTree KeyElderTree = new();
    public KeyTrailAscension KeyTrailAscension = new();
    public KeyEventOffer KeyEventOffer = new();
    public KeyArenaTrial KeyArenaTrial = new();
    public KeyHeroUnion KeyHeroUnion = new();

    /// <summary>The ids of the purchases already reported.</summary>
    public List<string> KeyTransaction = [];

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
                SharedLog.Error(
                    string.Format(CultureInfo.InvariantCulture, "Unknown entity name: {0}, value={1}", id, json)
                );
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

    sealed class JsonField<T>(FieldOf<T> field, Func<T> whenEmpty) : IJsonField
    {
        public Type Type => typeof(T);

        public void Read(PFData data, string? json) => field(data) = Json.Read<T>(json ?? "") ?? whenEmpty();

        public Action<PFData> ReadAlone(string json)
        {
            var record = Json.Read<T>(json) ?? whenEmpty();
            return data => field(data) = record;
        }

        public string Write(PFData data) => Json.Write(field(data));

        public void Share(PFData from, PFData to) => field(to) = field(from);

        public bool IsShared(PFData first, PFData second) =>
            Unsafe.AreSame(ref field(first), ref field(second))
            || (field(first) is { } record && ReferenceEquals(record, field(second)));
    }
}
