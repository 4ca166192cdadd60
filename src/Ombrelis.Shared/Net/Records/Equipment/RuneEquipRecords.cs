using MessagePack;

namespace Share.APIServer.Request.RuneDivine;

/// <summary>Puts a rune in one of a hero's slots.</summary>
[MessagePackObject, Command(NetAPICommand.RUNE_DIVINE_EQUIP)]
public sealed class RuneDivineEquipRequest(string? itemInstanceId, string? heroInstanceId, int index)
    : NetRequest<RuneDivineEquipResponse>
{
    [Key(0)]
    public string? itemInstanceId = itemInstanceId;

    [Key(1)]
    public string? heroInstanceId = heroInstanceId;

    [Key(2)]
    public int index = index;
}

[MessagePackObject]
public sealed class RuneDivineEquipResponse : NetResponse
{
    public RuneDivineEquipResponse() { }

    public RuneDivineEquipResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Takes a rune off its hero.</summary>
[MessagePackObject, Command(NetAPICommand.RUNE_DIVINE_UNEQUIP)]
public sealed class RuneDivineUnequipRequest(string? itemInstanceId) : NetRequest<RuneDivineUnequipResponse>
{
    [Key(0)]
    public string? itemInstanceId = itemInstanceId;
}

[MessagePackObject]
public sealed class RuneDivineUnequipResponse : NetResponse
{
    public RuneDivineUnequipResponse() { }

    public RuneDivineUnequipResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Saves the runes suggested for each hero.</summary>
[MessagePackObject, Command(NetAPICommand.RUNE_DIVINE_UPDATE_LIST_SUGGEST)]
public sealed class RuneDivineListHeroSuggestionRequest(Dictionary<int, List<string>>? listSuggest)
    : NetRequest<RuneDivineListHeroSuggestionResponse>
{
    [Key(0)]
    public Dictionary<int, List<string>>? listSuggest = listSuggest;
}

[MessagePackObject]
public sealed class RuneDivineListHeroSuggestionResponse : NetResponse
{
    public RuneDivineListHeroSuggestionResponse() { }

    public RuneDivineListHeroSuggestionResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Equips and strips the runes of several heroes at once.</summary>
[MessagePackObject, Command(NetAPICommand.RUNE_DIVINE_QUICK_EQUIP)]
public sealed class RuneDivineQuickEquipRequest(
    Dictionary<string, Dictionary<int, string[]>>? listHeroEquip,
    List<string>? listHeroUnEquip
) : NetRequest<RuneDivineQuickEquipResponse>
{
    [Key(0)]
    public Dictionary<string, Dictionary<int, string[]>>? listHeroEquip = listHeroEquip;

    [Key(1)]
    public List<string>? listHeroUnEquip = listHeroUnEquip;
}

[MessagePackObject]
public sealed class RuneDivineQuickEquipResponse : NetResponse
{
    [Key(0)]
    public Dictionary<string, Dictionary<int, string[]>>? listHeroEquip;

    public RuneDivineQuickEquipResponse() { }

    public RuneDivineQuickEquipResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Upgrades the runes of several heroes at once.</summary>
[MessagePackObject, Command(NetAPICommand.RUNE_DIVINE_QUICK_UPGRADE)]
public sealed class RuneDivineQuickUpgradeRequest(Dictionary<string, List<string>>? listHeroUpgrade)
    : NetRequest<RuneDivineQuickUpgradeResponse>
{
    [Key(0)]
    public Dictionary<string, List<string>>? listHeroUpgrade = listHeroUpgrade;
}

[MessagePackObject]
public sealed class RuneDivineQuickUpgradeResponse : NetResponse
{
    public RuneDivineQuickUpgradeResponse() { }

    public RuneDivineQuickUpgradeResponse(INetData request, int errorCode = 0)
        : base(request) { }
}
