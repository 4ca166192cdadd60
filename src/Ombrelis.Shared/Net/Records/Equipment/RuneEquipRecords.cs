/*
 * Handles the runes heroes wear: equipping and unequipping one, saving suggestions, and changing
 * or upgrading many in one request. The records sit in a namespace of their own below the one the
 * other requests use, so callers have to import it as well. The single actions name a rune by its
 * instance id, while the quick ones send maps that cover several heroes in one message. Only the
 * quick equip answer returns data; the others have empty bodies.
 */
using MessagePack;

namespace Share.APIServer.Request.RuneDivine;

/// <summary>Puts a rune in one of a hero's slots.</summary>
[MessagePackObject, Command(NetAPICommand.RUNE_DIVINE_EQUIP)]
public sealed class RuneDivineEquipRequest(string? itemInstanceId, string? heroInstanceId, int index)
    : INetData(DeclaredHeader<RuneDivineEquipRequest>(ENetType.REQUEST)),
        INetRequest<RuneDivineEquipResponse>
{
    /// <summary>
    /// The rune comes first and the hero second, the reverse of the artifact requests. Both are
    /// strings, so a caller that mixes up the order gets no compile error.
    /// </summary>
    [Key(0)]
    public string? itemInstanceId = itemInstanceId;

    [Key(1)]
    public string? heroInstanceId = heroInstanceId;

    [Key(2)]
    public int index = index;
}

[MessagePackObject]
public sealed class RuneDivineEquipResponse : INetData, INetResponse
{
    public RuneDivineEquipResponse()
        : base(new ResponseHeader()) { }

    public RuneDivineEquipResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Takes a rune off its hero.</summary>
[MessagePackObject, Command(NetAPICommand.RUNE_DIVINE_UNEQUIP)]
public sealed class RuneDivineUnequipRequest(string? itemInstanceId)
    : INetData(DeclaredHeader<RuneDivineUnequipRequest>(ENetType.REQUEST)),
        INetRequest<RuneDivineUnequipResponse>
{
    /// <summary>
    /// The rune's id is enough here; the hero wearing it is not sent, so the server must find it
    /// from the rune.
    /// </summary>
    [Key(0)]
    public string? itemInstanceId = itemInstanceId;
}

[MessagePackObject]
public sealed class RuneDivineUnequipResponse : INetData, INetResponse
{
    public RuneDivineUnequipResponse()
        : base(new ResponseHeader()) { }

    public RuneDivineUnequipResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Saves the runes suggested for each hero.</summary>
[MessagePackObject, Command(NetAPICommand.RUNE_DIVINE_UPDATE_LIST_SUGGEST)]
public sealed class RuneDivineListHeroSuggestionRequest(Dictionary<int, List<string>>? listSuggest)
    : INetData(DeclaredHeader<RuneDivineListHeroSuggestionRequest>(ENetType.REQUEST)),
        INetRequest<RuneDivineListHeroSuggestionResponse>
{
    /// <summary>
    /// Keyed by int, whereas the quick requests below key their maps by string, so the keys of one
    /// cannot be used to look up the other.
    /// </summary>
    [Key(0)]
    public Dictionary<int, List<string>>? listSuggest = listSuggest;
}

[MessagePackObject]
public sealed class RuneDivineListHeroSuggestionResponse : INetData, INetResponse
{
    public RuneDivineListHeroSuggestionResponse()
        : base(new ResponseHeader()) { }

    public RuneDivineListHeroSuggestionResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Equips and strips the runes of several heroes at once.</summary>
[MessagePackObject, Command(NetAPICommand.RUNE_DIVINE_QUICK_EQUIP)]
public sealed class RuneDivineQuickEquipRequest(
    Dictionary<string, Dictionary<int, string?[]>>? listHeroEquip,
    List<string>? listHeroUnEquip
) : INetData(DeclaredHeader<RuneDivineQuickEquipRequest>(ENetType.REQUEST)), INetRequest<RuneDivineQuickEquipResponse>
{
    /// <summary>
    /// Three levels deep: a string key, then an int key, then an array whose entries may be null.
    /// In {"h1": {0: ["r1", null]}} the array has two places and the second is empty. Keep nulls
    /// where they are when copying, since removing them would shift the later entries.
    /// </summary>
    [Key(0)]
    public Dictionary<string, Dictionary<int, string?[]>>? listHeroEquip = listHeroEquip;

    /// <summary>
    /// A separate list, so one message can equip some heroes and strip others. Either member may be
    /// null, and nothing in the types stops the same id from appearing in both.
    /// </summary>
    [Key(1)]
    public List<string>? listHeroUnEquip = listHeroUnEquip;
}

[MessagePackObject]
public sealed class RuneDivineQuickEquipResponse : INetData, INetResponse
{
    /// <summary>
    /// Has the same shape as the map in the request but is not copied from it: the constructor
    /// takes only the header, so this stays null until the server assigns it.
    /// </summary>
    [Key(0)]
    public Dictionary<string, Dictionary<int, string?[]>>? listHeroEquip;

    public RuneDivineQuickEquipResponse()
        : base(new ResponseHeader()) { }

    public RuneDivineQuickEquipResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Upgrades the runes of several heroes at once.</summary>
[MessagePackObject, Command(NetAPICommand.RUNE_DIVINE_QUICK_UPGRADE)]
public sealed class RuneDivineQuickUpgradeRequest(Dictionary<string, List<string>>? listHeroUpgrade)
    : INetData(DeclaredHeader<RuneDivineQuickUpgradeRequest>(ENetType.REQUEST)),
        INetRequest<RuneDivineQuickUpgradeResponse>
{
    /// <summary>
    /// A map key occurs once, but the list under it can hold the same id twice, and a handler that
    /// upgrades entry by entry would then meet that id twice.
    /// </summary>
    [Key(0)]
    public Dictionary<string, List<string>>? listHeroUpgrade = listHeroUpgrade;
}

/// <summary>
/// Unlike the quick equip answer, this returns no map, so the client cannot read from it which
/// runes were upgraded.
/// </summary>
[MessagePackObject]
public sealed class RuneDivineQuickUpgradeResponse : INetData, INetResponse
{
    public RuneDivineQuickUpgradeResponse()
        : base(new ResponseHeader()) { }

    public RuneDivineQuickUpgradeResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
