using MessagePack;
using static Share.APIServer.Request.RecordRules;

namespace Share.APIServer.Request;

/// <summary>
/// Names a hero and several pieces of gear, each once. Only its kinds travel, each under its own command, so the base
/// carries no mark of its own.
/// </summary>
public abstract class HeroGearsRequest<TResponse>(string? heroInstanceId, List<string>? gearInstanceIds)
    : NetRequest<TResponse>
    where TResponse : NetResponse
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;

    [Key(1)]
    public List<string>? gearInstanceIds = gearInstanceIds;

    public override bool IsValid() => !string.IsNullOrEmpty(heroInstanceId) && gearInstanceIds is { Count: > 0 };

    public bool IsDuplicate() => HasDuplicates(gearInstanceIds);
}

/// <summary>Puts several pieces of gear on a hero.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_EQUIP_GEARS)]
public sealed class HeroEquipGearsRequest(string? heroInstanceId, List<string>? gearInstanceIds)
    : HeroGearsRequest<HeroEquipGearsResponse>(heroInstanceId, gearInstanceIds);

[MessagePackObject]
public sealed class HeroEquipGearsResponse : NetResponse
{
    public HeroEquipGearsResponse() { }

    public HeroEquipGearsResponse(INetData request)
        : base(request) { }
}

/// <summary>Takes gear off a hero.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_REMOVE_GEARS)]
public sealed class HeroRemoveGearRequest(string? heroInstanceId, List<string>? gearInstanceIds)
    : HeroGearsRequest<HeroRemoveGearResponse>(heroInstanceId, gearInstanceIds);

[MessagePackObject]
public sealed class HeroRemoveGearResponse : NetResponse
{
    public HeroRemoveGearResponse() { }

    public HeroRemoveGearResponse(INetData request)
        : base(request) { }
}

/// <summary>Swaps one piece of a hero's gear.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_CHANGE_GEAR)]
public sealed class HeroChangeGearRequest(string? heroInstanceId, string? gearInstanceId)
    : NetRequest<HeroChangeGearResponse>
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;

    [Key(1)]
    public string? gearInstanceId = gearInstanceId;

    public override bool IsValid() => !string.IsNullOrEmpty(heroInstanceId) && !string.IsNullOrEmpty(gearInstanceId);
}

[MessagePackObject]
public sealed class HeroChangeGearResponse : NetResponse
{
    public HeroChangeGearResponse() { }

    public HeroChangeGearResponse(INetData request)
        : base(request) { }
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
) : NetRequest<HeroEnhanceGearResponse>
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;

    [Key(1)]
    public string? gearInstanceId = gearInstanceId;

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

    public override bool IsValid() =>
        !string.IsNullOrEmpty(heroInstanceId)
        && !string.IsNullOrEmpty(gearInstanceId)
        && (ArePaired(gearMaterials, gearQuantities) || ArePaired(itemTokens, itemQuantities));

    public int GetNumOfItemInstance() => (gearMaterials?.Count ?? 0) + (itemTokens?.Count ?? 0);
}

[MessagePackObject]
public sealed class HeroEnhanceGearResponse : NetResponse
{
    public HeroEnhanceGearResponse() { }

    public HeroEnhanceGearResponse(INetData request)
        : base(request) { }
}

/// <summary>Raises a piece of gear with an enhance stone.</summary>
[MessagePackObject, Command(NetAPICommand.ENHANCE_GEAR_STONE)]
public sealed class EnhanceGearStoneRequest(string? gearInstanceId) : NetRequest<EnhanceGearStoneResponse>
{
    [Key(0)]
    public string? gearInstanceId = gearInstanceId;

    public override bool IsValid() => !string.IsNullOrEmpty(gearInstanceId);
}

[MessagePackObject]
public sealed class EnhanceGearStoneResponse : NetResponse
{
    public EnhanceGearStoneResponse() { }

    public EnhanceGearStoneResponse(INetData request)
        : base(request) { }
}

/// <summary>Rolls a new race for a piece of gear.</summary>
[MessagePackObject, Command(NetAPICommand.USE_ITEM_RESET_RACEGEAR)]
public sealed class ResetRaceGearRequest(string? gearInstanceId) : NetRequest<ResetRaceGearResponse>
{
    [Key(0)]
    public string? gearInstanceId = gearInstanceId;
}

[MessagePackObject]
public sealed class ResetRaceGearResponse : NetResponse
{
    [Key(0)]
    public ERace race;

    [Key(1)]
    public Dictionary<string, float>? bonusStat;

    public ResetRaceGearResponse() { }

    public ResetRaceGearResponse(INetData request)
        : base(request) { }
}

/// <summary>Abandons the last race roll.</summary>
[MessagePackObject, Command(NetAPICommand.REVERT_RACE_GEAR)]
public sealed class RevertRaceGearRequest : NetRequest<RevertRaceGearResponse>;

[MessagePackObject]
public sealed class RevertRaceGearResponse : NetResponse
{
    [Key(0)]
    public ERace race;

    [Key(1)]
    public Dictionary<string, float>? bonusStat;

    public RevertRaceGearResponse() { }

    public RevertRaceGearResponse(INetData request)
        : base(request) { }
}
