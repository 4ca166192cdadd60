/*
 * Moves gear on and off heroes, feeds and upgrades it, and rolls or reverts its race. Requests
 * check their own shape in IsValid, where they override it, using only the values they carry;
 * ownership and existence need data these records do not hold. The two requests that take a list
 * of gear keep the test for repeated ids apart in IsDuplicate, so a handler has to call both. Only
 * the two race answers return data; the others report through the header.
 */
using MessagePack;
using static Share.APIServer.Request.RecordRules;

namespace Share.APIServer.Request;

/// <summary>Puts several pieces of gear on a hero.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_EQUIP_GEARS)]
public sealed class HeroEquipGearsRequest(string? heroInstanceId, List<string>? gearInstanceIds)
    : INetData(DeclaredHeader<HeroEquipGearsRequest>(ENetType.REQUEST)),
        INetRequest<HeroEquipGearsResponse>
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;

    [Key(1)]
    public List<string>? gearInstanceIds = gearInstanceIds;

    /// <summary>
    /// The pattern rejects a null list as well as an empty one, so after true the list can be used
    /// without a null test. Repeated ids do not make this false.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(heroInstanceId) && gearInstanceIds is { Count: > 0 };

    /// <summary>
    /// Separate from IsValid, which lets a handler answer a repeated id with an error of its own.
    /// Call IsValid first, because the list is passed on here even when it is null.
    /// </summary>
    public bool IsDuplicate() => HasDuplicates(gearInstanceIds);
}

[MessagePackObject]
public sealed class HeroEquipGearsResponse : INetData, INetResponse
{
    public HeroEquipGearsResponse()
        : base(new ResponseHeader()) { }

    public HeroEquipGearsResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Takes gear off a hero.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_REMOVE_GEARS)]
public sealed class HeroRemoveGearRequest(string? heroInstanceId, List<string>? gearInstanceIds)
    : INetData(DeclaredHeader<HeroRemoveGearRequest>(ENetType.REQUEST)),
        INetRequest<HeroRemoveGearResponse>
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;

    [Key(1)]
    public List<string>? gearInstanceIds = gearInstanceIds;

    /// <summary>
    /// Same rule as for equipping: a hero id and at least one piece of gear. There is no form that
    /// means "take everything off", since an empty list is refused.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(heroInstanceId) && gearInstanceIds is { Count: > 0 };

    public bool IsDuplicate() => HasDuplicates(gearInstanceIds);
}

[MessagePackObject]
public sealed class HeroRemoveGearResponse : INetData, INetResponse
{
    public HeroRemoveGearResponse()
        : base(new ResponseHeader()) { }

    public HeroRemoveGearResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Swaps one piece of a hero's gear.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_CHANGE_GEAR)]
public sealed class HeroChangeGearRequest(string? heroInstanceId, string? gearInstanceId)
    : INetData(DeclaredHeader<HeroChangeGearRequest>(ENetType.REQUEST)),
        INetRequest<HeroChangeGearResponse>
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;

    [Key(1)]
    public string? gearInstanceId = gearInstanceId;

    /// <summary>
    /// Names the new piece only; the request has no field for the piece it replaces.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(heroInstanceId) && !string.IsNullOrEmpty(gearInstanceId);
}

[MessagePackObject]
public sealed class HeroChangeGearResponse : INetData, INetResponse
{
    public HeroChangeGearResponse()
        : base(new ResponseHeader()) { }

    public HeroChangeGearResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Feeds gear and tokens to a piece of gear.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_ENHANCE_GEAR)]
public sealed class HeroEnhanceGearRequest(
    string? heroInstanceId,
    string? gearInstanceId,
    List<string>? gearMaterials,
    List<int>? gearQuantities,
    List<string>? itemTokens,
    List<int>? itemQuantities,
    int gainEP
) : INetData(DeclaredHeader<HeroEnhanceGearRequest>(ENetType.REQUEST)), INetRequest<HeroEnhanceGearResponse>
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;

    [Key(1)]
    public string? gearInstanceId = gearInstanceId;

    /// <summary>
    /// Runs in parallel with gearQuantities: the id at index i goes with the quantity at index i,
    /// so the two lists must be built and sorted together. The token lists below work the same way.
    /// </summary>
    [Key(2)]
    public List<string>? gearMaterials = gearMaterials;

    [Key(3)]
    public List<int>? gearQuantities = gearQuantities;

    [Key(4)]
    public List<string>? itemTokens = itemTokens;

    [Key(5)]
    public List<int>? itemQuantities = itemQuantities;

    [Key(6)]
    public int gainEP = gainEP;

    /// <summary>
    /// One properly paired feed is enough, so gear alone or tokens alone will do, while a request
    /// with neither is meant to fail. After true, either pair may still be null, so test each
    /// before looping over it.
    /// </summary>
    public override bool IsValid() =>
        !string.IsNullOrEmpty(heroInstanceId)
        && !string.IsNullOrEmpty(gearInstanceId)
        && (ArePaired(gearMaterials, gearQuantities) || ArePaired(itemTokens, itemQuantities));

    /// <summary>
    /// Counts list entries, not the amounts in the quantity lists, and takes a null list as 0. Two
    /// gear materials with quantities 5 and 1 plus one token entry give 3, not 7 or more.
    /// </summary>
    public int GetNumOfItemInstance() => (gearMaterials?.Count ?? 0) + (itemTokens?.Count ?? 0);
}

[MessagePackObject]
public sealed class HeroEnhanceGearResponse : INetData, INetResponse
{
    public HeroEnhanceGearResponse()
        : base(new ResponseHeader()) { }

    public HeroEnhanceGearResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Raises a piece of gear with an enhance stone.</summary>
[MessagePackObject, Command(NetAPICommand.ENHANCE_GEAR_STONE)]
public sealed class EnhanceGearStoneRequest(string? gearInstanceId)
    : INetData(DeclaredHeader<EnhanceGearStoneRequest>(ENetType.REQUEST)),
        INetRequest<EnhanceGearStoneResponse>
{
    [Key(0)]
    public string? gearInstanceId = gearInstanceId;

    public override bool IsValid() => !string.IsNullOrEmpty(gearInstanceId);
}

[MessagePackObject]
public sealed class EnhanceGearStoneResponse : INetData, INetResponse
{
    public EnhanceGearStoneResponse()
        : base(new ResponseHeader()) { }

    public EnhanceGearStoneResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Rolls a new race for a piece of gear.</summary>
[MessagePackObject, Command(NetAPICommand.USE_ITEM_RESET_RACEGEAR)]
public sealed class ResetRaceGearRequest(string? gearInstanceId)
    : INetData(DeclaredHeader<ResetRaceGearRequest>(ENetType.REQUEST)),
        INetRequest<ResetRaceGearResponse>
{
    [Key(0)]
    public string? gearInstanceId = gearInstanceId;
}

[MessagePackObject]
public sealed class ResetRaceGearResponse : INetData, INetResponse
{
    /// <summary>
    /// A value type, so a refused request leaves it at the enum's zero value; only the header's
    /// error code tells that apart from a real roll.
    /// </summary>
    [Key(0)]
    public ERace race;

    /// <summary>
    /// Returned along with the race, so the client should replace both together. May be null.
    /// </summary>
    [Key(1)]
    public Dictionary<string, float>? bonusStat;

    public ResetRaceGearResponse()
        : base(new ResponseHeader()) { }

    public ResetRaceGearResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Abandons the last race roll.</summary>
[MessagePackObject, Command(NetAPICommand.REVERT_RACE_GEAR)]
public sealed class RevertRaceGearRequest()
    : INetData(DeclaredHeader<RevertRaceGearRequest>(ENetType.REQUEST)),
        INetRequest<RevertRaceGearResponse>;

/// <summary>
/// The request names no piece of gear, so the server has to know which roll was the last one. This
/// answer does not name the piece either.
/// </summary>
[MessagePackObject]
public sealed class RevertRaceGearResponse : INetData, INetResponse
{
    /// <summary>
    /// Uses the same keys and types as ResetRaceGearResponse, so a client can apply a roll and its
    /// reversal in the same way.
    /// </summary>
    [Key(0)]
    public ERace race;

    [Key(1)]
    public Dictionary<string, float>? bonusStat;

    public RevertRaceGearResponse()
        : base(new ResponseHeader()) { }

    public RevertRaceGearResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
